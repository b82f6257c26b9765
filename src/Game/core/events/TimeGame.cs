namespace Swarmwake.Game.Core;

/// <summary>
/// Owns the time scale. It is the product of four factors, so a board, a video, the speed button and the tutorial can
/// overlap without undoing each other.
/// </summary>
public static class TimeGame
{
    private static float timeScalePauseGame = 1;
    private static float timeScaleAds = 1;
    private static float timeTutorial = 1;
    private static float timeSpeedGame = 1;

    static TimeGame() => Statics.OnReset(() => timeScalePauseGame = timeScaleAds = timeTutorial = timeSpeedGame = 1);

    public static float TimeScalePauseGame
    {
        get => timeScalePauseGame;
        set => Set(ref timeScalePauseGame, value);
    }

    public static float TimeScaleAds
    {
        get => timeScaleAds;
        set => Set(ref timeScaleAds, value);
    }

    /// <summary>The one factor that a scene change leaves alone: the tutorial restores it itself.</summary>
    public static float TimeTutorial
    {
        get => timeTutorial;
        set => Set(ref timeTutorial, value);
    }

    public static float TimeSpeedGame
    {
        get => timeSpeedGame;
        set
        {
            timeSpeedGame = value;
            EventDispatcher.PostEvent(EventID.SpeedGameChanged);
            Reload();
        }
    }

    public static void Init() => Scene.Unloaded += () => TimeSpeedGame = TimeScaleAds = TimeScalePauseGame = 1;

    public static void Reload() => Time.Scale = timeScalePauseGame * timeScaleAds * timeSpeedGame * timeTutorial;

    private static void Set(ref float factor, float value)
    {
        factor = value;
        Reload();
    }
}
