namespace Swarmwake.Game.Run;

/// <summary>
/// The run's clock: the time left on a stage and in the dark dungeon, which says "Boss" while one is fought; the time
/// played elsewhere, which stands still while a boss is fought, as the run time does. A boss fight is one boss phase
/// from start to end, so there the clock runs with the fight instead of standing at nought throughout.
/// </summary>
public sealed class TimeGameCatcher(Label timeText) : SceneSingleton<TimeGameCatcher>
{
    private TimeSpan maxTime;

    /// <summary>The game seconds since the run began, boss phases included: the run time notice comes every one.</summary>
    private int seconds = -1;

    /// <summary>The clock of the run scene, the last one made; the first stage's tutorial hides it for a moment.</summary>
    public static TimeGameCatcher instance => Instance;

    /// <summary>When the last wave's time runs out, which is when a clock that counts down reads nought.</summary>
    public TimeSpan MaxTime => maxTime;

    public void OnTimeChanged()
    {
        seconds++;
        if (GamePlay_Controller.Instance.endGame)
            return;
        var elapsed = GamePlay_Data.TimeGame;
        var left = elapsed < maxTime ? maxTime - elapsed : TimeSpan.Zero;
        var mode = ModeDefinition.Current;
        timeText.Text =
            mode.Opening == WaveOpening.bossFight ? TimeSpan.FromSeconds(seconds).ToRunClock()
            : !mode.CountsDown ? elapsed.ToRunClock()
            : GamePlay_SpawnEnemies.Instance.bossAction ? LanguageManager.GetText("hud_boss")
            : left.ToRunClock();
    }

    protected override void OnStart()
    {
        var waves = GamePlay_SpawnEnemies.Instance;
        maxTime = TimeSpan.FromSeconds(waves.waveDuration * waves.maxWave);
        GamePlay_Data.Instance.onTimeChanged += OnTimeChanged;
    }
}
