namespace Swarmwake.Game.Run;

/// <summary>The frame of what is told before a run begins: an emblem, a text, and a button to start.</summary>
public static class Briefing
{
    /// <summary>Gives the label for the text.</summary>
    public static Label AddTo(Entity page, string titleKey, Sprite emblem, Tone tone, Action start)
    {
        // No close button stands beside the ribbon, so it takes the room a long title needs.
        var frame = page.AddFrame(titleKey, 0, null, tone: tone, ribbonWidth: 680).Column(28).Padded(0, 56).FitHeight();
        var head = frame.AddBox("Head", 900, 300);
        head.AddGlow(Palette.Yellow.WithAlpha(0.5f), 520).At(0, -25);
        head.AddIcon(emblem, 240).At(0, -25).With(new Sway(2) { Turn = 3, Grow = 0.03f });
        var text = frame.AddCard(900, 0).Column().Padded(0, 50).FitHeight().AddText("", 40, 800).Body().FitHeight();
        frame.AddButton("Close", "run_start", Tone.Green, start, 460, 140).OnKey(Key.Escape).OnKey(Key.Enter);
        return text;
    }
}
