namespace Swarmwake.Game.Run;

/// <summary>Builds the wide bubbles in which the hero, the boss and the tutorial speak.</summary>
public static class SpeechBubbles
{
    private const float Width = 980;
    private const float Height = 300;

    /// <summary>A bubble whose tail points down at whoever stands in the middle of the screen.</summary>
    /// <param name="textLeft">The room left of the text, for a picture.</param>
    public static Image AddSpeech(this INode parent, float textLeft, out Label text)
    {
        var bubble = parent.AddCard(Width, Height).With(new PopIn());
        bubble.AddTail().At(30, 9 - Height / 2);
        text = bubble.AddText("", 42, Width - 40 - textLeft, 230).Body().Left().Pin(Anchor.Left, textLeft, 4);
        return bubble;
    }

    /// <summary>A bubble over the hero's head, with its portrait.</summary>
    public static Image AddHeroSpeech(this INode parent, out Label text)
    {
        const float Home = 400;
        var bubble = parent.AddSpeech(textLeft: 270, out text).At(0, Home);
        // It steps below the hero where the hero stands high on the screen, and points up at it.
        bubble.With(
            new ClearOfHero
            {
                home = Home,
                above = Height / 2,
                below = Height / 2 + 30,
                pointer = bubble.Entity.Find("Tail"),
            }
        );
        var portrait = ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!.icon;
        bubble.AddTile(Tone.Blue, 210).Pin(Anchor.Left, 32, 5).AddIcon(portrait, 180).At(0, 4);
        return bubble;
    }

    /// <summary>A tooltip that points up at the experience bar, over a shade that hides the cards until it is read.</summary>
    public static void AddExpTooltip(this Entity popups, string name)
    {
        const float TooltipHeight = 230;
        var page = popups.AddPage(name, dim: 0.9f);
        var bubble = page.AddCard(Width, TooltipHeight).With(new PopIn());
        bubble.AddTail().At(-20, TooltipHeight / 2 - 3).Turned(180);
        var tile = bubble.AddTile(Tone.Slate, 170).Pin(Anchor.Left, 30, 5);
        tile.AddImage("pickups/gem_small").At(-40, -22).Scaled(1.3f);
        tile.AddImage("pickups/gem_medium").At(40, -18).Scaled(1.3f);
        tile.AddImage("pickups/gem_large").At(0, 28).Scaled(1.2f).With(new Sway(1.2f) { Grow = 0.05f });
        page.Add(
            new Description
            {
                board = bubble.Entity,
                describeText = bubble.AddText("", 42, 710, 170).Body().Left().Pin(Anchor.Left, 230, 4),
                textNotice = page.AddTapPrompt().At(0, 300),
            }
        );
    }

    public static Entity AddTapPrompt(this INode page)
    {
        var pill = page.AddPill(0, 84).Tinted(Palette.Slate).Row().Padded(44, 0).FitWidth();
        pill.AddLabel("run_tap", 42);
        return pill.With(new Sway(1.2f) { Grow = 0.04f }).Entity;
    }

    private static Entity AddTail(this Image bubble) =>
        bubble.Entity.AddChild("Tail").Add(new SpriteRenderer("run/hud/bubble_tail")).Entity;
}
