namespace Swarmwake.Harness;

/// <summary>Uses the interface as a player does. Names are those of <see cref="UiProbe"/>.</summary>
public static class InterfaceInput
{
    /// <summary>Long enough for a board to pop in.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>Clicks the buttons in turn with the real pointer, letting the screen settle after each.</summary>
    public static TestGame Click(this TestGame game, params string[] buttons)
    {
        foreach (var name in buttons)
        {
            UiProbe.Click(name);
            game.Advance(SettleSeconds);
        }
        return game;
    }

    /// <summary>Types into the focused text field.</summary>
    public static TestGame Type(this TestGame game, string text)
    {
        foreach (var character in text)
            Input.ReportCharacter(character);
        return game.Step();
    }

    /// <summary>Some label that is switched on contains the text, tags aside.</summary>
    public static bool Shows(this TestGame game, string text) => UiProbe.Texts().Exists(shown => shown.Contains(text));
}
