namespace Swarmwake.Game.Core;

/// <summary>The developer switches. They ship switched off.</summary>
public sealed class GameSettings
{
    private const string FilePath = "data/GameSettings.json";

    private static GameSettings? instance;

    /// <summary>A new save starts with every stage open and three-starred.</summary>
    public bool openMap;

    /// <summary>Sign-in gives a test user.</summary>
    public bool testService;

    /// <summary>Screens show their test buttons.</summary>
    public bool testButton;

    /// <summary>Waves last five seconds.</summary>
    public bool fastSpawnBoss;

    static GameSettings() => Statics.OnReset(() => instance = null);

    // A copy of its own, not the shared one, because SetValue changes it.
    public static GameSettings Instance =>
        instance ??= Content.Parse<GameSettings>(FilePath, Content.ReadText(FilePath));

    public static bool OpenMap => Instance.openMap;
    public static bool TestService => Instance.testService;
    public static bool TestButton => Instance.testButton;
    public static bool FastSpawnBoss => Instance.fastSpawnBoss;

    /// <summary>Overrides three of the switches until the game is closed.</summary>
    public static void SetValue(bool openMap, bool testService, bool testButton)
    {
        Instance.openMap = openMap;
        Instance.testService = testService;
        Instance.testButton = testButton;
    }
}
