namespace Swarmwake.Game.Run;

/// <summary>
/// The line under the clock that says what ends the run and when: the wave and the time its boss comes, the time to
/// hold out until, the boss of a boss fight, or, where the run goes on until the hero falls, the wave reached. Times
/// are written as the clock writes them, so that the two read together. The boards that launch a run show the line
/// as it will read at the start, so that the player knows the goal and the length before playing.
/// </summary>
public sealed class ClockGoal(Label goalText) : Component
{
    /// <summary>What the line reads from: the mode, its waves and where the run stands in them.</summary>
    private readonly record struct Reading(
        ModeDefinition Mode,
        DataSpawnEnemies Data,
        int Wave,
        int MaxWave,
        int Loop,
        bool BossAction,
        float WaveDuration,
        TimeSpan MaxTime
    );

    protected override void OnStart() => GamePlay_Data.Instance.onTimeChanged += OnTimeChanged;

    public void OnTimeChanged()
    {
        if (!GamePlay_Controller.Instance.endGame)
            goalText.Text = Goal();
    }

    /// <summary>The line as it reads when a run of this mode on these waves begins.</summary>
    public static string AtStart(ModeDefinition mode, DataSpawnEnemies data)
    {
        var duration = GamePlay_SpawnEnemies.WaveSeconds;
        var waves = data.sourcesWaves.Count;
        return Say(new(mode, data, 1, waves, 1, false, duration, TimeSpan.FromSeconds(duration * waves)));
    }

    private static string Goal()
    {
        var waves = GamePlay_SpawnEnemies.Instance;
        var maxTime = TimeGameCatcher.InstanceOrNull?.MaxTime ?? TimeSpan.Zero;
        return Say(
            new(
                ModeDefinition.Current,
                waves.dataSpawn,
                waves.wave,
                waves.maxWave,
                waves.Loop,
                waves.bossAction,
                waves.waveDuration,
                maxTime
            )
        );
    }

    private static string Say(Reading run)
    {
        var mode = run.Mode;
        var wave = Math.Min(run.Wave, Math.Max(1, run.MaxWave));
        if (mode.Opening == WaveOpening.bossFight)
            return LanguageManager.GetText("hud_goal_fight");
        if (mode.EndsWhenHeroFalls)
            return mode.LoopsWaves
                ? LanguageManager.Format("hud_goal_endless", wave, run.Loop)
                : LanguageManager.Format("hud_goal_arena", wave, run.MaxWave);
        if (run.Data.bosses.Length == 0)
            return LanguageManager.Format("hud_goal_hold", At(run, run.WaveDuration * run.MaxWave));
        if (run.BossAction)
            return !mode.CountsDown ? LanguageManager.GetText("hud_goal_boss_held")
                : run.MaxWave > 1 ? LanguageManager.Format("hud_goal_boss_now", wave, run.MaxWave)
                : LanguageManager.GetText("hud_goal_fight");
        var bossAt = At(run, run.WaveDuration * wave);
        return run.MaxWave > 1
            ? LanguageManager.Format("hud_goal_waves", wave, run.MaxWave, bossAt)
            : LanguageManager.Format("hud_goal_boss_at", bossAt);
    }

    /// <summary>The clock's reading at this many seconds of run time.</summary>
    private static string At(Reading run, float seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        if (!run.Mode.CountsDown)
            return time.ToRunClock();
        return (run.MaxTime > time ? run.MaxTime - time : TimeSpan.Zero).ToRunClock();
    }
}
