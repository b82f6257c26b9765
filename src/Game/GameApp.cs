using System.Reflection;

namespace Swarmwake.Game;

/// <summary>The game's entry point for every host: the window, the tests and the tools.</summary>
public static class GameApp
{
    /// <summary>
    /// The game's areas, lowest first, each an assembly that sees only those before it (docs/architecture.md), and
    /// this one, which starts them. Templates and the other registries are gathered from these.
    /// </summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        .. new[] { "Core", "Data", "Combat", "Run", "Enemies", "Weapons", "Menu", "Online" }.Select(area =>
            Assembly.Load($"Swarmwake.Game.{area}")
        ),
        typeof(GameApp).Assembly,
    ];

    static GameApp() => Templates.SearchIn([.. Assemblies]);

    /// <summary>Starts the services that last until exit. The host has set up the device and the preferences.</summary>
    public static void Launch()
    {
        Outside.Open();
        SaveFailureNotice.Listen();
        Physics.Matrix = Layers.Matrix;
        EventDispatcher.Init();
        TimeGame.Init();
        StaticInitial.Init();
        AudioManager.CreateInstance();
        GraphicManager.CreateInstance();
        ServiceManager.CreateInstance();
        DatabaseManager.Init();
        Downloader.CreateInstance();
        MediationAds.CreateInstance();
        Scene.Register(ConfigLoader.FirstScene);
        Scene.Register(GameStartScene.Scene);
        Scene.Register(GamePlayScene.Scene);
        Scene.Register(GameMenuScene.Scene);
    }

    /// <summary>
    /// Reads the data files in the background, so that the first menu or run opens without a stall. A file that fails
    /// here fails again, and is reported, when the game asks for it.
    /// </summary>
    public static void PreloadContent()
    {
        ResourcesData.LoadInstanceAsync();
        Task.Run(() => (RunTuning.Current, OppositionTuning.Current, BossesTuning.Current, ZoneLook.Of("meadow")));
        Task.Run(() => (MenuTuning.Current, MapPlan.Zones, UpgradeTree.Instance, ArenaReward.Shipped));
        Task.Run(() => (ShopTuning.Current, GiftTuning.Current, OfferTuning.Current));
    }

    /// <summary>Begins as a player's launch does: the remote values, then the start screen.</summary>
    public static void ShowFirstScene() => Scene.Load(ConfigLoader.FirstScene.Name);

    /// <summary>Lets the last online writes arrive.</summary>
    public static void Exit() => Outside.Close();
}
