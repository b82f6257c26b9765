namespace Swarmwake.Game.Run;

/// <summary>
/// The name and health of the named boss in play, in a fixed place below the experience bar, beside the bar that the
/// boss wears itself. The bosses' nameplates tell it when they come and go.
/// </summary>
public sealed class BossPanel : SceneSingleton<BossPanel>
{
    private const float Width = 720;
    private const float Height = 132;

    /// <summary>Reference pixels from the top of the screen: just below the experience bar.</summary>
    private const float Top = 250;

    public required Label title;
    public required Image fill;

    /// <summary>What shows and hides with the boss: a plate behind the name and the bar, so that the field keeps out.</summary>
    public required Entity look;

    private readonly List<BossNameplate> plates = [];
    private BossNameplate? shown;

    public static BossPanel AddTo(Entity screen)
    {
        var panel = screen.AddBox("BossPanel", Width, Height).Pin(Anchor.Top, 0, Top);
        var look = panel.AddCard(Width, Height, dark: true).Entity.Named("Look").Hidden();
        var name = look.AddText("", 40, Width - 140).Named("Name").Pin(Anchor.Top, 30, 10);
        name.Color = Color.Hex("#ffd9a0");
        var bar = look.AddBar(Tone.Red, Width - 130, 40, out var fill).Pin(Anchor.Bottom, 40, 18);
        look.AddIcon("run/hud/boss_skull", 84).Pin(Anchor.BottomLeft, 10, 6);
        bar.Entity.Named("Health");
        return panel.Add(
            new BossPanel
            {
                title = name,
                fill = fill,
                look = look,
            }
        );
    }

    /// <summary>The boss whose name and health are shown, if any.</summary>
    public BossNameplate? Shown => shown;

    /// <summary>A named boss has come into play.</summary>
    public void Announce(BossNameplate plate)
    {
        if (!plates.Contains(plate))
            plates.Add(plate);
    }

    /// <summary>A named boss has left play.</summary>
    public void Withdraw(BossNameplate plate) => plates.Remove(plate);

    protected override void OnLateUpdate()
    {
        var next = shown is not null && plates.Contains(shown) && shown.IsUp ? shown : plates.Find(IsUp);
        if (next != shown)
        {
            shown = next;
            look.SetActive(next is not null);
            if (next is not null)
                title.Localize(next.title);
        }
        if (shown is not null)
            fill.FillAmount = Planar.Clamp01(shown.data.hp / shown.data.maxHp);
    }

    private static bool IsUp(BossNameplate plate) => plate.IsUp;
}
