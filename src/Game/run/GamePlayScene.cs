namespace Swarmwake.Game.Run;

/// <summary>
/// The scene of a run. Components are created and started in the order they are added here, and later ones read
/// earlier ones; only the run state starts out of turn, last of all.
/// </summary>
public static class GamePlayScene
{
    public const string Name = "GamePlay";

    public static readonly Scene Scene = new(Name, Build);

    private static void Build(SceneBuilder scene)
    {
        scene.Add("Pool").Add<PoolingManager>();
        AddCameras(scene);
        var run = scene.Add("Run");
        BossArena.Build(scene.Add("BossArena"));
        var canvas = Canvas.AddTo(scene.Add("Canvas")).Entity;
        Joystick.Build(canvas.AddChild("Joystick"));

        run.Add(
            new GamePlay_Controller
            {
                soundTracks = ["game_soundTrack_1", "game_soundTrack_2", "game_soundTrack_3"],
                warningScreenObj = canvas.AddChild("Hurt", active: false),
            }
        );
        run.Add<GamePlay_Data>();
        run.Add<GamePlay_LoadMap>();
        var warning = canvas.AddChild("BossWarning", active: false);
        warning.Add(new Animator(new Clip("Show", 2.5f).Event(2.5f, "Off"))).On("Off", () => warning.SetActive(false));
        run.Add(
            new GamePlay_SpawnEnemies
            {
                panelToastt = canvas.AddChild("DarkIntro", active: false),
                bossWarning = warning,
                stageClearObj = canvas.AddChild("StageClear", active: false),
                specialEnemySource = new TemplateRef("SpecialEnemy"),
                layerTargetClean = Masks.Enemies | Layers.BulletEnemy,
            }
        );
        scene
            .Add("Characters")
            .Add(
                new GamePlay_LoadCharacter
                {
                    heroSkillLoader = Hud.AddSkillButton(canvas, "HeroSkill"),
                    droneSkillLoader = Hud.AddSkillButton(canvas, "DroneSkill"),
                    droneSkillHint = canvas.AddChild("DroneHint"),
                }
            );
        AddSurroundings(scene, canvas);
    }

    private static void AddCameras(SceneBuilder scene)
    {
        var rig = scene.Add("CameraRig");
        var main = rig.AddChild("MainCamera");
        main.Add<Camera>();
        main.Add(new CameraManager("main"));
        main.Add<CameraZoom>();
        rig.Add<CameraFollower>();
        rig.Add(
            new CameraVibrate
            {
                cam = main,
                A = 0.22f,
                intensity = 5,
            }
        );

        var ui = scene.Add("UiCamera");
        ui.Add(new Camera { DrawsWorld = false });
        ui.Add(new CameraManager("ui"));
    }

    /// <summary>Whatever needs the map, the waves and the hero to be there already.</summary>
    private static void AddSurroundings(SceneBuilder scene, Entity canvas)
    {
        scene.Add("SideSpawners").AddSideSpawners(markers: canvas);

        var light = scene.Add("Light");
        var darkness = light.AddChild("Darkness", active: false);
        darkness.Add<Darkness>();
        light.Add(new GamePlay_LightManager2D { maskDarkerDungeon = darkness });
    }
}
