namespace Swarmwake.Game;

/// <summary>The game's entry point for every host: the window, the tests and the tools.</summary>
public static class GameApp
{
    static GameApp() => Templates.SearchIn(typeof(GameApp).Assembly);

    /// <summary>Starts the services that last until exit. The host has set up the device and the preferences.</summary>
    public static void Launch()
    {
        Physics.Matrix = Layers.Matrix;
        EventDispatcher.Init();
        TimeGame.Init();
        StaticInitial.Init();
        AudioManager.CreateInstance();
        GraphicManager.CreateInstance();
        Scene.Register(GameStartScene.Scene);
        Scene.Register(GamePlayScene.Scene);
    }
}
