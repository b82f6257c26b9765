namespace Swarmwake.Game.Core;

/// <summary>The start screen: the logo over a meadow where the heroes stand against the swarm.</summary>
public static class GameStartScene
{
    public static readonly Scene Scene = new("GameStart", Build);

    /// <summary>Back to front. Figures right of the middle look left, and the others right.</summary>
    private static readonly (string Figure, float X, float Y, float Scale)[] Cast =
    [
        ("enemies/treant", -330, -10, 1.05f),
        ("enemies/goblin", 340, -20, 1),
        ("enemies/shroom", -140, 10, 0.85f),
        ("enemies/slime", 130, 20, 0.8f),
        ("enemies/bat", -420, 110, 1.1f),
        ("enemies/bat", 450, 40, 1.2f),
        ("enemies/bee", 20, 70, 0.9f),
        ("enemies/shroom", 460, -160, 1.25f),
        ("enemies/slime", -460, -170, 1.25f),
        ("heroes/raphen", -270, -330, 1.55f),
        ("heroes/rylai", 270, -330, 1.55f),
        ("heroes/andor", 0, -440, 2),
        ("enemies/shroom", -440, -560, 1.6f),
        ("enemies/slime", 440, -550, 1.7f),
    ];

    private static void Build(SceneBuilder scene)
    {
        var ui = SceneInterface.AddTo(scene);
        var screen = ui.Main;
        AddLandscape(screen);
        foreach (var (figure, x, y, scale) in Cast)
        {
            var rig = screen.AddFigure(figure, scale).At(x, y);
            rig.FlipX = figure.StartsWith("heroes/") ? x < 0 : x > 0;
            rig.TimeScale = Rng.Decor.Range(0.85f, 1.15f);
        }

        var logo = screen.AddBox("Logo").At(0, 590).With(new PopIn(0.2f, fromScale: 0.4f));
        logo.AddImage("start/logo/title").With(new Sway(3.4f) { Move = new(0, 12) }).With(new Shiny());

        var controller = screen.Add<GameStart_Controller>();
        var start = screen.AddBox("StartHolder").At(0, -670).With(new Sway(1.3f) { Grow = 0.025f });
        start.AddGlow(Palette.Cream, 900).Entity.LocalScale = new Vector2(1, 0.45f);
        start.AddButton("Start", "start_button", Tone.Yellow, controller.Continue, 540, 170).OnKey(Key.Enter);
        screen.AddLabel("start_tagline", 36, 800).At(0, -830);
        ButtonRecover.AddTo(screen).At(0, -520);
        AppOpenManager.AddTo(screen, start);
        screen.Add<VersionChecker>();
        screen.Add<SaveRecoveryNotice>();
    }

    private static void AddLandscape(Entity screen)
    {
        screen.AddImage("start/scenery/sky", Screen.Width + 40, 900).Pin(Anchor.Top, 0, -10);
        screen.AddRays(Color.White.WithAlpha(0.7f), 1700).At(0, 560);
        foreach (var (x, y, scale) in new[] { (-400, 860, 1f), (420, 800, 1.3f), (-330, 350, 1.2f), (400, 400, 0.8f) })
            screen.AddImage("start/scenery/cloud").At(x, y).Scaled(scale).With(new Sway(14) { Move = new(50, 0) });
        screen.AddImage("start/scenery/meadow").Pin(Anchor.Bottom);
    }
}
