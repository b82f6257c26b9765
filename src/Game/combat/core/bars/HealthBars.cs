namespace Swarmwake.Game.Combat;

/// <summary>The template part that shows a fighter's health.</summary>
public static class HealthBars
{
    private static readonly Color Friendly = Color.Hex("#6ff060");
    private static readonly Color Hostile = Color.Hex("#ff4f5a");

    /// <param name="y">Its height above the fighter's feet; negative for a bar below them.</param>
    /// <param name="scale">At 1 it is about a unit wide.</param>
    public static Blood AddHealthBar(this Entity fighter, float y, float scale = 1, bool friendly = false)
    {
        var bar = fighter.AddChild("HealthBar", active: false).At(0, y);
        var content = bar.AddChild("Content");
        content.SetScale(scale);
        content.Add(new SpriteRenderer("effects/bar", DrawLayer.Overlay));
        var fill = content.Add(
            new SpriteRenderer("effects/barFill", DrawLayer.Overlay, order: 1) { Color = friendly ? Friendly : Hostile }
        );
        var blood = bar.Add(new Blood { hpBar = fill });
        bar.SetActive(true);
        return blood;
    }

    /// <summary>
    /// Gives the hero's bar the label that announces a power-up: under the bar, on the hero's own layer, where it
    /// covers neither the hero nor its marker and no crowd covers it.
    /// </summary>
    public static Blood WithPowerLabel(this Blood bar, float y = -0.42f)
    {
        var label = bar.Entity.AddChild("Power", active: false).At(0, y);
        var text = WorldText("", Color.Hex("#ffc83d"));
        text.DrawLayer = DrawLayer.Focus;
        bar.powerTxt = label.Add(text);
        return bar;
    }

    /// <summary>Lets the bar trail behind its owner.</summary>
    public static Blood Trailing(this Blood bar)
    {
        var tether = bar.Entity.AddChild("Tether");
        tether.Add(new SpriteRenderer("effects/tether", DrawLayer.Floor) { Alpha = 0.35f });
        bar.Entity.Add(new BloodFollower { connectObj = tether });
        return bar;
    }

    /// <summary>One outlined line that is drawn over everything in the world.</summary>
    public static Label WorldText(string text, Color color) =>
        new()
        {
            Text = text,
            Color = color,
            Outline = Color.Hex("#1b1633"),
            DrawLayer = DrawLayer.Overlay,
            Wraps = false,
            FitsWidth = true,
            FitsHeight = true,
        };
}
