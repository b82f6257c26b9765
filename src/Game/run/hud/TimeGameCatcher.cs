namespace Swarmwake.Game.Run;

/// <summary>
/// The run's clock: the time left on a stage and in the dark dungeon, the time survived elsewhere. Run time stands still
/// while a boss is fought, so in every mode the clock then says so rather than freezing; a boss fight, which is one boss
/// phase from start to end, would otherwise show 00:00:00 throughout.
/// </summary>
public sealed class TimeGameCatcher(Label timeText) : SceneSingleton<TimeGameCatcher>
{
    private TimeSpan maxTime;

    public void OnTimeChanged()
    {
        if (GamePlay_Controller.Instance.endGame)
            return;
        var elapsed = GamePlay_Data.TimeGame;
        var left = elapsed < maxTime ? maxTime - elapsed : TimeSpan.Zero;
        timeText.Text =
            GamePlay_SpawnEnemies.Instance.bossAction ? LanguageManager.GetText("hud_boss")
            : !ModeDefinition.Current.CountsDown ? elapsed.ToRunClock()
            : left.ToRunClock();
    }

    protected override void OnStart()
    {
        var waves = GamePlay_SpawnEnemies.Instance;
        maxTime = TimeSpan.FromSeconds(waves.waveDuration * waves.maxWave);
        GamePlay_Data.Instance.onTimeChanged += OnTimeChanged;
    }
}
