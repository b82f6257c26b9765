namespace Swarmwake.Game.Run;

/// <summary>
/// What ends a run of a mode and when, as the boards that launch a run tell it before the run begins: the wave and the
/// time its boss comes, the time to hold out until, the boss of a boss fight, or, where the run goes on until the hero
/// falls, the waves. Times are written as the run's clock will write them, so that the two read together.
/// </summary>
public static class ClockGoal
{
    /// <summary>The goal of a run of this mode on these waves.</summary>
    public static string AtStart(ModeDefinition mode, DataSpawnEnemies data)
    {
        var waves = data.sourcesWaves.Count;
        var maxTime = TimeSpan.FromSeconds(GamePlay_SpawnEnemies.WaveSeconds * waves);
        if (mode.Opening == WaveOpening.bossFight)
            return LanguageManager.GetText("hud_goal_fight");
        if (mode.EndsWhenHeroFalls)
            return mode.LoopsWaves
                ? LanguageManager.Format("hud_goal_endless", 1, 1)
                : LanguageManager.Format("hud_goal_arena", 1, waves);
        if (data.bosses.Length == 0)
            return LanguageManager.Format("hud_goal_hold", At(mode, maxTime, maxTime));
        var bossAt = At(mode, maxTime, TimeSpan.FromSeconds(GamePlay_SpawnEnemies.WaveSeconds));
        return waves > 1
            ? LanguageManager.Format("hud_goal_waves", 1, waves, bossAt)
            : LanguageManager.Format("hud_goal_boss_at", bossAt);
    }

    /// <summary>The clock's reading at this run time.</summary>
    private static string At(ModeDefinition mode, TimeSpan maxTime, TimeSpan time) =>
        mode.CountsDown ? TimeGameCatcher.Left(maxTime, time) : time.Display();
}
