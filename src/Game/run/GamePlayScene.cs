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
        // The fight may ask the run as soon as anything in the scene is created, and until the scene is gone.
        RunHooks.Begin(RunAnswers.Instance);
        scene.Add("Pool").Add(new PoolingManager { prewarmed = Markers.Prewarmed });
        AddCameras(scene);
        var run = scene.Add("Run");
        BossArena.Build(scene.Add("BossArena"));

        var ui = SceneInterface.AddTo(scene);
        var hurtRim = Banners.AddHurtRim(ui.Main);
        var markers = ui.Main.AddBox("Markers").Fill();
        var hud = Hud.AddTo(ui.Main);
        RunBoard.AddAllTo(ui.Boards);

        run.Add(
            new GamePlay_Controller
            {
                soundTracks = ["game_soundTrack_1", "game_soundTrack_2", "game_soundTrack_3"],
                warningScreenObj = hurtRim,
            }
        );
        run.Add<GamePlay_Data>();
        run.Add<GamePlay_LoadMap>();
        run.Add(
            new GamePlay_SpawnEnemies
            {
                bossWarning = Banners.AddBossWarning(ui.Main),
                stageClearObj = Banners.AddStageClear(ui.Main),
                lastFoesObj = LastFoes.AddTo(ui.Main),
                panelToastt = Banners.AddDarkIntro(ui.Main),
                specialEnemySource = new TemplateRef("SpecialEnemy"),
                layerTargetClean = Masks.Enemies | Layers.BulletEnemy,
            }
        );
        run.Add<GamePlayLogger>();
        Banners.AddFlash(ui.Main);

        scene
            .Add("Characters")
            .Add(
                new GamePlay_LoadCharacter
                {
                    heroSkillLoader = hud.HeroSkill,
                    droneSkillLoader = hud.DroneSkill,
                    droneSkillHint = hud.DroneHint,
                }
            );
        scene.Add("Team").Add<GamePlay_LoadHeroesTeam>();
        AddSurroundings(scene, markers);
        GamePlayTutorial_Stage.AddTo(scene, ui, hud);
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
    private static void AddSurroundings(SceneBuilder scene, Entity markers)
    {
        foreach (var part in Registry<RunScenePart>.All)
            part.AddTo(scene, markers);

        var light = scene.Add("Light");
        var darkness = light.AddChild("Darkness", active: false);
        darkness.Add<Darkness>();
        light.Add(new GamePlay_LightManager2D { maskDarkerDungeon = darkness });
    }
}
