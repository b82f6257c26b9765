/*
 * Moves the game clock to the end of a wave instead of playing up to it, then checks the order in
 * which warning, barrier, boss, stage clear and victory follow. Most tests pass their run through
 * Unopposed, so that neither the hero nor a board disturbs the sequence, and then let KillUntil
 * clear the field until the next phase shows. Waves, GamePlay_Data and BossBarrier are reached
 * statically, so the clock and limits set there apply to the run that is open at the time.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>Waves, their boss phases and the stage clear.</summary>
public sealed class WaveTests
{
    [Theory, InlineData(GameLevel.normal, 1), InlineData(GameLevel.veryhard, 2)]
    public void A_wave_ends_in_warning_walls_sweep_boss_and_victory(GameLevel level, int bosses)
    {
        using var run = Unopposed(TestRun.Play(level: level)).Advance(12);
        Assert.NotEmpty(Waves.enemiesActivate);
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(300);
        // The warning must outlast ten paused seconds, although once resumed it gives way to the
        // barrier within three.
        run.AdvanceUntil(() => Waves.bossWarning.IsActive, seconds: 5).Click("Pause").Advance(10);
        Assert.True(Waves.bossWarning.IsActive);

        run.Click("Resume").AdvanceUntil(() => BossBarrier.Instance.barrier!.IsActive, seconds: 3);
        // Both counts are taken as the barrier rises, because the sweep has to credit the hero
        // with all that were alive then: 40 kills and 12 alive must become at least 52.
        var (kills, alive) = (GamePlay_Data.CountEnemiesKilled, Waves.enemiesActivate.Count);
        run.Advance(2.5f);
        Assert.Empty(Waves.enemiesActivate);
        Assert.True(GamePlay_Data.CountEnemiesKilled >= kills + alive);

        // Ten seconds of steering into a corner would carry the hero out of the arena if the
        // barrier did not hold.
        run.Steer(new Vector2(1, 1)).Advance(10);
        var arena = BossBarrier.Instance.data;
        Assert.True(Bounds.Around(arena.position, new(arena.width, arena.height)).Contains(run.Hero.Position));
        Assert.Equal(bosses, Scene.FindAll<Boss_Controller>().Count(boss => boss.isLast));
        Assert.True(run.Game.Shows("Boss"));

        KillUntil(run, () => Waves.stageClearObj.IsActive);
        run.UntilBoard("BoardVictory");
        // The clock was set to 300 and may gain only one second, although the sweep and the fight
        // last far longer: it stands still during the boss phase.
        Assert.Equal(301, GamePlay_Data.TimeGame.TotalSeconds);
    }

    [Fact]
    public void A_boss_before_the_last_only_ends_its_own_wave()
    {
        using var run = Unopposed(TestRun.Play(stage: 5)).Advance(12);
        // In a stage with one wave the first boss would also be the last, and the checks below
        // would test the wrong case.
        Assert.True(Waves.MaxWave > 1, "This needs a stage of several waves.");
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(Waves.WaveDuration);
        run.AdvanceUntil(() => Scene.Find<Boss_Controller>() is not null);
        Assert.False(Scene.Find<Boss_Controller>()!.isLast);

        // Waves count from 1, so 2 means that the boss's death led on to the next wave and not to
        // the stage clear.
        KillUntil(run, () => Waves.Wave == 2);
        Assert.False(Controller.endGame || Waves.stageClearObj.IsActive);
    }

    [Fact]
    public void A_boss_fight_sends_no_more_enemies_once_its_boss_has_fallen()
    {
        using var run = Unopposed(TestRun.Play(mode: GameMode.fightboss, stage: 1)).Advance(14);
        Assert.True(Waves.enemiesActivate.Count > 1);
        Scene.Find<Boss_Data>()!.Entity.Kill();
        // The count is taken three seconds after the boss falls, so late arrivals within that time
        // are allowed. Over the next ten seconds it may stay level or shrink, but not grow.
        run.Advance(3);
        var stragglers = Waves.enemiesActivate.Count;
        run.Advance(10);
        Assert.InRange(Waves.enemiesActivate.Count, 0, stragglers);

        KillUntil(run, () => Waves.stageClearObj.IsActive);
        run.UntilBoard("BoardVictory");
        Assert.Empty(Waves.enemiesActivate);
    }

    [Fact]
    public void Without_bosses_a_stage_is_won_once_its_wave_is_over_and_the_field_is_clear()
    {
        using var run = Unopposed(TestRun.Play()).Advance(8);
        var data = Waves.dataSpawn;
        // Only the limit and the sources are carried over, so the rest of the spawn data keeps its
        // defaults and the wave ends with no boss to call.
        Waves.dataSpawn = new DataSpawnEnemies { maxEnemies = data.maxEnemies, sourcesWaves = data.sourcesWaves };
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(Waves.WaveDuration);
        run.AdvanceUntil(() => Waves.lastFoesObj.IsActive, seconds: 5).Advance(0.1f);
        Assert.True(run.Game.Shows(LanguageManager.Format("last_foes", Waves.enemiesActivate.Count)));

        KillUntil(run, () => Waves.stageClearObj.IsActive);
        Assert.False(Waves.lastFoesObj.IsActive);
        var cleared = GamePlay_Data.TimeGame;
        Assert.False(Waves.bossAction || Waves.bossWarning.IsActive);
        // Victory has to wait: nothing has ended 2.5 seconds after the clear, and the board must
        // then open within one more second.
        run.Advance(2.5f);
        Assert.False(Controller.endGame);
        run.UntilBoard("BoardVictory", seconds: 1);
        Assert.True(GamePlay_Data.TimeGame > cleared, "The clock runs on while the last enemies fall.");
    }

    [Fact]
    public void The_boss_arena_is_pulled_inside_the_map()
    {
        using var run = TestRun.Start();
        var (map, arena) = (Map.Instance.bounds, BossBarrier.Instance.data);
        // The point lies one unit from the right edge and right on the lower one, so it must move
        // on both axes. With a right edge at 50 and an arena 20 wide, x goes from 49 to 40. It is
        // passed by reference, so the caller sees the corrected centre.
        var point = new Vector2(map.Max.X - 1, map.Min.Y);
        BossBarrier.Instance.ActiveBarrier(true, ref point);

        var expected = new Vector2(map.Max.X - arena.width / 2, map.Min.Y + arena.height / 2);
        Assert.True(Vector2.Distance(expected, point) < 1e-3f, $"{point} is not {expected}");
        Assert.Equal(point, BossBarrier.Instance.data.position);
    }

    [Fact]
    public void The_endless_mode_starts_over_after_its_last_boss()
    {
        using var run = Unopposed(TestRun.Play(mode: GameMode.endless));
        // Wave and clock are set together to the end of the last wave, so the next boss to fall
        // closes the round. Loop then reads 2 and Wave is back at 1.
        Waves.Wave = Waves.MaxWave;
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(Waves.WaveDuration * Waves.MaxWave);
        KillUntil(run, () => Waves.Loop == 2);
        Assert.Equal((1, false), (Waves.Wave, Controller.endGame));
    }

    [Fact]
    public void The_dark_dungeon_waits_for_its_introduction()
    {
        using var run = Unopposed(TestRun.Play(mode: GameMode.darkDungeon)).Advance(8);
        Assert.Empty(Waves.enemiesActivate);
        Assert.NotNull(Scene.Find<Darkness>());
        run.Click("DarkIntro/Close").AdvanceUntil(() => Waves.enemiesActivate.Count > 0, seconds: 5);
    }

    [Fact]
    public void Enemies_come_from_ahead_of_a_moving_hero()
    {
        using var run = TestRun.Start().Steer(Planar.Down);
        for (var i = 0; i < 40; i++)
            Waves.GenerateEnemy(Waves.GetEnemy());
        // Down is -90 degrees, so the range is a quarter circle around the heading, with a tenth
        // of a degree to spare for rounding. The angle is measured from the camera, not from the
        // hero.
        Assert.All(
            Waves.enemiesActivate,
            e => Assert.InRange((e.Position - Camera.Main!.Position).Angle(), -135.1f, -44.9f)
        );
    }

    /// <summary>A hero who neither hurts nor falls, in a run that no board interrupts.</summary>
    private static TestRun Unopposed(TestRun run)
    {
        Controller.CloseBoard("BoardDescribeLevel");
        GamePlay_Data.Instance.onLevelChanged = null;
        Waves.maxEnemies = int.MaxValue;
        run.Hero.Require<Hero_AttackCollision>().Enabled = false;
        return run.Undying().Unarmed();
    }

    /// <summary>
    /// The killing happens inside the condition, so foes that appear later are caught at the next
    /// check. The list is copied first because a kill can take the enemy out of it during the loop.
    /// The run has 60 seconds to reach the wanted state.
    /// </summary>
    private static void KillUntil(TestRun run, Func<bool> isDone) =>
        run.AdvanceUntil(
            () =>
            {
                foreach (var enemy in Waves.enemiesActivate.ToArray())
                    enemy.Kill();
                return isDone();
            },
            seconds: 60
        );
}
