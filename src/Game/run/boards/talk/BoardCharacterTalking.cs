namespace Swarmwake.Game.Run;

/// <summary>A speech bubble that types itself out. A tap finishes the text, and the next one closes it.</summary>
public sealed class BoardCharacterTalking : RunBoard
{
    public const string Hero = "BoardHeroTalking";
    public const string Boss = "BoardBossTalking";

    private TextRuner textRuner = null!;

    public static void AddTo(Entity boards)
    {
        AddHeroTalking(boards);
        AddBossTalking(boards);
    }

    public void Setup(string describe) => textRuner.SetText(describe);

    public void Continue()
    {
        if (textRuner.activate)
            textRuner.Ignore();
        else
            Close();
    }

    private static void AddHeroTalking(Entity boards)
    {
        // Off the interface's layer, the page covers the HUD's buttons but lets a finger grab the joystick.
        var page = boards.AddPage(Hero, dim: 0);
        page.Layer = default;
        var board = page.Add<BoardCharacterTalking>();
        page.AddHeroSpeech(out var text).AsButton("Continue", board.Continue);
        board.textRuner = text.Entity.Add<TextRuner>();
    }

    private static void AddBossTalking(Entity boards)
    {
        var page = boards.AddPage(Boss);
        var board = page.Add<BoardCharacterTalking>();
        page.AddRays(Palette.Red, 1400).At(0, -180);
        page.AddFigure("bosses/boss1", 1.6f).At(0, -480).With(new PopIn());
        var bubble = page.AddSpeech(textLeft: 50, out var text).At(0, 480);
        board.textRuner = text.Entity.Add<TextRuner>();
        bubble.AddBadge("", Tone.Red, 80).Pin(Anchor.TopLeft, 40, -44).Caption().Localize("boss_name_1");
        page.AddTapPrompt().At(0, -660);
        page.AddBox("Tap").Fill().AsButton("Continue", board.Continue).OnKey(Key.Escape).OnKey(Key.Enter);
    }
}
