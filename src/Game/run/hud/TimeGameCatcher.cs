namespace Swarmwake.Game.Run;

/// <summary>
/// The run's clock: the time left on a stage and in the dark dungeon, which says "Boss" while one is fought; the time
/// played in every other mode, which stands still in boss phases as the run time does.
/// </summary>
public sealed class TimeGameCatcher(Label timeText) : SceneSingleton<TimeGameCatcher>
{
    private TimeSpan maxTime;

    /// <summary>The clock of the run scene, the last one made; the first stage's tutorial hides it for a moment.</summary>
    public static TimeGameCatcher instance => Instance;

    public void OnTimeChanged()
    {
        if (GamePlay_Controller.Instance.endGame)
            return;
        var elapsed = GamePlay_Data.TimeGame;
        timeText.Text =
            !ModeDefinition.Current.CountsDown ? elapsed.Display()
            : GamePlay_SpawnEnemies.Instance.bossAction ? LanguageManager.GetText("hud_boss")
            : Left(maxTime, elapsed);
    }

    /// <summary>
    /// What a clock that counts down from <paramref name="maxTime"/> reads at <paramref name="elapsed"/>: the minutes
    /// and the seconds of the time left, so that 1 h 5 min reads 05:00, and never below 00:00.
    /// </summary>
    public static string Left(TimeSpan maxTime, TimeSpan elapsed)
    {
        var left = elapsed < maxTime ? maxTime - elapsed : TimeSpan.Zero;
        return $"{left.Minutes:00}:{left.Seconds:00}";
    }

    protected override void OnStart()
    {
        var waves = GamePlay_SpawnEnemies.Instance;
        maxTime = TimeSpan.FromSeconds(waves.waveDuration * waves.maxWave);
        GamePlay_Data.Instance.onTimeChanged += OnTimeChanged;
    }
}
