/*
 * Builds the start screen from back to front: landscape, distant horde, the fixed cast, then the
 * logo and the start button. Both the horde and the cast go through AddActor, which decides the
 * facing and the animation speed of a figure. Parts registered by other areas are added after the
 * button, followed by the components that run the screen's services.
 */
namespace Swarmwake.Game.Core;

/// <summary>The start screen: the logo over a meadow where the heroes stand against the swarm.</summary>
public static class GameStartScene
{
    /// <summary>
    /// Build is only handed over here. It reads Cast and Horde, which are initialised after this
    /// field, so it must not run while the scene is being constructed.
    /// </summary>
    public static readonly Scene Scene = new("GameStart", Build);

    /// <summary>Back to front. Enemies look inwards and heroes outwards.</summary>
    private static readonly (string Figure, float X, float Y, float Scale)[] Cast =
    [
        ("enemies/treant", -400, -130, 1.2f),
        ("enemies/golem", 400, -130, 1.15f),
        ("enemies/bat", -210, 50, 0.9f),
        ("enemies/bat", 30, 70, 0.75f),
        ("enemies/bee", 200, 50, 0.8f),
        ("enemies/slime", -470, -250, 1.2f),
        ("enemies/shroom", 480, -230, 1.2f),
        ("heroes/raphen", -290, -350, 1.5f),
        ("heroes/rylai", 310, -350, 1.5f),
        ("heroes/andor", -10, -450, 2),
        ("enemies/shroom", -440, -580, 1.6f),
        ("enemies/slime", 440, -570, 1.7f),
        ("enemies/slime", -450, -760, 1.5f),
        ("enemies/shroom", 450, -780, 1.5f),
    ];

    /// <summary>
    /// Repeats act as weights: of every seven enemies three are slimes and two are shrooms.
    /// </summary>
    private static readonly string[] Horde = ["slime", "shroom", "slime", "skeleton", "slime", "boar", "shroom"];

    private static void Build(SceneBuilder scene)
    {
        var ui = SceneInterface.AddTo(scene);
        var screen = ui.Main;
        AddLandscape(screen);
        AddHorde(screen);
        foreach (var (figure, x, y, scale) in Cast)
            AddActor(screen, figure, new Vector2(x, y), scale);

        // The box pops in while the image inside it sways, so each effect has an entity of its
        // own.
        var logo = screen.AddBox("Logo").At(0, 590).With(new PopIn(0.2f, fromScale: 0.4f));
        logo.AddImage("start/logo/title").With(new Sway(3.4f) { Move = new(0, 12) }).With(new Shiny());

        // The controller has to exist before the button, which takes its Continue method as the
        // action.
        var controller = screen.Add<GameStart_Controller>();
        var start = screen.AddBox("StartHolder").At(0, -670).With(new Sway(1.3f) { Grow = 0.025f });
        start.AddGlow(Palette.Cream, 900).Entity.LocalScale = new Vector2(1, 0.45f);
        start.AddButton("Start", "start_button", Tone.Yellow, controller.Continue, 540, 170).OnKey(Key.Enter);
        screen.AddLabel("start_tagline", 36, 800).At(0, -830);
        foreach (var part in Registry<StartScreenPart>.All)
            part.AddTo(screen);
        AppOpenManager.AddTo(screen, start);
        screen.Add<VersionChecker>();
        screen.Add<SaveRecoveryNotice>();
    }

    /// <summary>Ranks of enemies coming over the hill, the further ones smaller and hazier.</summary>
    private static void AddHorde(Entity screen)
    {
        const int Ranks = 4;
        var haze = Color.Hex("#a9b4e8");
        var count = 0;
        for (var rank = 0; rank < Ranks; rank++)
        {
            // Runs from 0 for the furthest rank to 1 for the nearest; the float divisor prevents a
            // whole-number division. The scale thus goes from 0.42 to 0.85 and the spacing from
            // 52.5 to 106.25.
            var nearness = rank / (Ranks - 1f);
            var scale = Planar.Lerp(0.42f, 0.85f, nearness);
            var spacing = 125 * scale;
            // Odd ranks start half a spacing further right, so their figures stand in the gaps of
            // the ranks around them.
            for (var x = (rank % 2 * spacing - Screen.Width) / 2; x < Screen.Width / 2; x += spacing)
            {
                var place = new Vector2(x, Planar.Lerp(60, -110, nearness)) + Rng.Decor.InsideSquare(14 * scale);
                // The count runs on across the ranks, so a new rank continues the pattern instead
                // of restarting it.
                var rig = AddActor(screen, $"enemies/{Horde[count++ % Horde.Length]}", place, scale);
                rig.Color = Color.Lerp(haze, Color.White, nearness);
            }
        }
    }

    private static Rig AddActor(Entity screen, string figure, Vector2 place, float scale)
    {
        var rig = screen.AddFigure(figure, scale).At(place.X, place.Y);
        // Unflipped figures look right. The limit for heroes is -100 rather than 0 so that the
        // middle one, at -10, stays unflipped.
        rig.FlipX = figure.StartsWith("heroes/") ? place.X < -100 : place.X > 0;
        // Slightly different speeds keep figures of the same kind from moving in step.
        rig.TimeScale = Rng.Decor.Range(0.85f, 1.15f);
        return rig;
    }

    private static void AddLandscape(Entity screen)
    {
        // The extra 40 units of width and the upward shift of 10 let the sky reach past the
        // screen's edges.
        screen.AddImage("start/scenery/sky", Screen.Width + 40, 900).Pin(Anchor.Top, 0, -10);
        screen.AddRays(Color.White.WithAlpha(0.7f), 1700).At(0, 560);
        foreach (var (x, y, scale) in new[] { (-400, 860, 1f), (420, 800, 1.3f), (-330, 350, 1.2f), (400, 400, 0.8f) })
            screen.AddImage("start/scenery/cloud").At(x, y).Scaled(scale).With(new Sway(14) { Move = new(50, 0) });
        screen.AddImage("start/scenery/meadow").Pin(Anchor.Bottom);
    }
}
