namespace Swarmwake.Game.Run;

/// <summary>
/// The line under the clock that says what ends the run and when: the wave and the time its boss comes, the time to
/// hold out until, the boss of a boss fight, or, where the run goes on until the hero falls, the wave reached. Times
/// are written as the clock writes them, so that the two read together.
/// </summary>
public sealed class ClockGoal(Label goalText) : Component
{
    protected override void OnStart() => GamePlay_Data.Instance.onTimeChanged += OnTimeChanged;

    public void OnTimeChanged()
    {
        if (!GamePlay_Controller.Instance.endGame)
            goalText.Text = Goal();
    }

    private static string Goal()
    {
        var (mode, waves) = (ModeDefinition.Current, GamePlay_SpawnEnemies.Instance);
        var wave = Math.Min(waves.wave, Math.Max(1, waves.maxWave));
        if (mode.Opening == WaveOpening.bossFight)
            return LanguageManager.GetText("hud_goal_fight");
        if (mode.EndsWhenHeroFalls)
            return mode.LoopsWaves
                ? LanguageManager.Format("hud_goal_endless", wave, waves.Loop)
                : LanguageManager.Format("hud_goal_arena", wave, waves.maxWave);
        if (waves.dataSpawn.bosses.Length == 0)
            return LanguageManager.Format("hud_goal_hold", At(waves.waveDuration * waves.maxWave));
        if (waves.bossAction)
            return !mode.CountsDown ? LanguageManager.GetText("hud_goal_boss_held")
                : waves.maxWave > 1 ? LanguageManager.Format("hud_goal_boss_now", wave, waves.maxWave)
                : LanguageManager.GetText("hud_goal_fight");
        var bossAt = At(waves.waveDuration * wave);
        return waves.maxWave > 1
            ? LanguageManager.Format("hud_goal_waves", wave, waves.maxWave, bossAt)
            : LanguageManager.Format("hud_goal_boss_at", bossAt);
    }

    /// <summary>The clock's reading at this many seconds of run time.</summary>
    private static string At(float seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        if (!ModeDefinition.Current.CountsDown)
            return time.ToRunClock();
        return (TimeGameCatcher.InstanceOrNull is { } clock ? clock.MaxTime - time : TimeSpan.Zero).ToRunClock();
    }
}
