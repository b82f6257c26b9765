namespace Swarmwake.Game.Core;

/// <summary>Small playgrounds for lighting, sorting and the camera. The game never loads them; <c>./tool demo</c> does.</summary>
public static class DemoScenes
{
    private const float RoadPieceLength = 20;

    /// <summary>The first holds the picker, which goes on to the second.</summary>
    public static readonly Scene[] All =
    [
        new("Demos", scene => MainDemoManager.AddTo(scene)),
        new("Dungeon", BuildDungeon),
        new("Racer", BuildRacer),
        new("ShockWave", BuildShockWave),
    ];

    private static void BuildDungeon(SceneBuilder scene)
    {
        AddGround(scene, "zones/dungeon/ground");
        scene.Add("Darkness").Add<Darkness>();
        for (var i = 0; i < 12; i++)
            AddSorted(scene, "enemies/shroom").Position = Planar.Direction(i * 30) * (2 + i % 3);
        AddSorted(scene, "heroes/andor").With(new DungeonPlayerController()).Add(new Light { Radius = 5 });
        scene.Add("Torch").With(new DemoFollowMouse()).Add(new Light { Radius = 3 });
    }

    private static void BuildRacer(SceneBuilder scene)
    {
        scene.Add("Camera").With(new Camera()).Add<FollowRacer>();
        AddGround(scene, "zones/meadow/ground", new Vector2(600, 100_000));
        for (var i = 0; i < RacerRoad.Leap / RoadPieceLength; i++)
        {
            // One piece starts behind the car, so the road runs off both ends of the screen.
            var piece = scene.Add("Road").At(0, (i - 1) * RoadPieceLength).With(new RacerRoad());
            piece.Add(
                new SpriteRenderer("demos/racer/road", DrawLayer.Floor) { Size = new Vector2(24, RoadPieceLength) }
            );
        }
        AddCar(scene, Palette.Red).Add<RacerController>();
        for (var i = 0; i < 6; i++)
            AddCar(scene, Palette.Cyan).At(i % 3 * 7 - 7, 14 + i * 25).Add<RacerOtherController>();
    }

    private static void BuildShockWave(SceneBuilder scene)
    {
        AddGround(scene, "zones/ruins/ground");
        // A hero in a ring of slimes gives the wave something to sweep over.
        AddSorted(scene, "heroes/andor");
        for (var i = 0; i < 10; i++)
            AddSorted(scene, "enemies/slime").Position = Planar.Direction(i * 36 + 18) * (3.2f + i % 2 * 1.6f);
        scene.Add("Wave").With(new DemoFollowMouse()).Add(new ShockWave_WorldSpace { OnAnimationComplete = _ => { } });
    }

    private static void AddGround(SceneBuilder scene, Sprite tile, Vector2? size = null) =>
        scene
            .Add("Ground")
            .Add(new SpriteRenderer(tile, DrawLayer.Ground) { Size = size ?? new Vector2(40), Tiled = true });

    // On a layer that does not sort by itself, so that it is the component's order that shows.
    private static Entity AddSorted(SceneBuilder scene, Sprite sprite) =>
        scene.Add(sprite.Name).With(new SpriteRenderer(sprite, DrawLayer.Pickups)).With(new SortingOrderByY());

    private static Entity AddCar(SceneBuilder scene, Color color)
    {
        var engine = new AudioSource { Clip = AudioManager.Instance.Find("demo_engine")?.audioClip, Loop = true };
        return scene
            .Add("Car")
            .With(engine)
            .With(new SpriteRenderer("demos/racer/car") { Size = new Vector2(3.2f, 5.6f), Color = color });
    }
}
