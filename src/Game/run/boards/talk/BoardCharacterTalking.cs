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
        var bubble = board.AddBubble(page, y: 380, textLeft: 270);
        bubble.AddTile(Tone.Blue, 210).Pin(Anchor.Left, 32, 5).AddIcon(SpeakingHero.icon, 180).At(0, 4);
        bubble.AsButton("Continue", board.Continue);
    }

    private static HeroDatabase SpeakingHero => ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!;

    private static void AddBossTalking(Entity boards)
    {
        var page = boards.AddPage(Boss);
        var board = page.Add<BoardCharacterTalking>();
        page.AddRays(Palette.Red, 1400).At(0, -180);
        page.AddFigure("bosses/boss1", 1.6f).At(0, -480).With(new PopIn());
        var bubble = board.AddBubble(page, y: 480, textLeft: 50);
        bubble.AddBadge("", Tone.Red, 80).Pin(Anchor.TopLeft, 40, -44).Caption().Localize("boss_name_1");
        page.AddLabel("run_tap", 42, 900).At(0, -680).With(new Sway(1.2f) { Grow = 0.04f });
        page.AddBox("Tap").Fill().AsButton("Continue", board.Continue).OnKey(Key.Escape);
    }

    private Image AddBubble(Entity page, float y, float textLeft)
    {
        var bubble = page.AddCard(980, 300).At(0, y).With(new PopIn());
        bubble.Entity.AddChild("Tail").At(30, -141).Add(new SpriteRenderer("run/hud/bubble_tail"));
        var text = bubble.AddText("", 42, 940 - textLeft, 230).Body().Left().Pin(Anchor.Left, textLeft, 4);
        textRuner = text.Entity.Add<TextRuner>();
        return bubble;
    }
}
