/*
 * These tests play short runs and check the dangers a stage adds besides its waves: a line of
 * enemies announced by a marker, poison fields, fading dungeon light and walls. Those runs are
 * driven by simulated time, steering the hero and then reading health lost, live enemies or scene
 * objects. One test plays nothing and instead checks the spawn data tables for order and range.
 * Each test disposes its run or game on leaving, so no state is meant to pass from one to the
 * next.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What a stage sets on the hero besides its waves.</summary>
public sealed class HazardTests
{
    [Fact]
    public void A_line_is_announced_at_its_edge_crosses_the_hero_and_leaves_play()
    {
        using var run = EnemyField.Start();
        run.Steer(new Vector2(1, 1)).Advance(4).Steer(Vector2.Zero).Advance(1.5f);
        var line = Templates.Require("BeesFromLeft").Spawn().Require<EnemyDirectionSpawner>();
        // About 5.5 seconds have been steered away by now, so a spawn time of 8 still lies ahead
        // and the marker can be caught as it appears, with the game clock at 9.
        line.SetTimeSpawn(8);

        run.AdvanceUntil(() => line.warningObj is not null);
        var marker = line.warningObj!;
        Assert.Equal(9, GamePlay_Data.TimeGame.TotalSeconds);
        Assert.True(marker.Position.DistanceTo(new Vector2(-3.625f, 0)) < 0.01f, $"It is at {marker.Position}.");
        // The two advances bracket a warning of about three seconds: nothing is live after 2.9,
        // and by 3.1 the marker is gone and the line's children are in play.
        run.Advance(2.9f);
        Assert.Empty(EnemyField.Live);

        run.Advance(0.2f);
        Assert.False(marker.IsActive);
        Assert.Equal(line.Entity.Children.Count, EnemyField.Live.Count);
        run.AdvanceUntil(() => EnemyField.Live.Count == 0);
        Assert.True(run.HealthLost() > 0);
        // The enemies left without being killed, so an empty field alone must not have raised the
        // kill count.
        Assert.Equal(0, QuestValue.countKillEnemies);
    }

    [Theory]
    [InlineData(GameMode.normal, GameLevel.normal, false)]
    [InlineData(GameMode.normal, GameLevel.hard, true)]
    [InlineData(GameMode.goldTown, GameLevel.veryhard, true)]
    [InlineData(GameMode.endless, GameLevel.hard, false)]
    public void Poison_fields_fall_only_on_the_harder_levels(GameMode mode, GameLevel level, bool fall)
    {
        using var run = TestRun.Play(mode: mode, stage: 6, level: level).Undying().Unarmed();
        // The pattern matches only when exactly one board is open; with no board, or no Board_UIs,
        // nothing is closed.
        if (Board_UIs.InstanceOrNull?.boardsActive is [var rules])
            GamePlay_Controller.Instance.CloseBoard(rules.Name);

        run.Advance(10.1f);

        // Crawling and bursting enemies leave puddles of their own; only the level's fields are looked for.
        var fields = Scene.FindAll<Burn>().Where(burn => burn.Entity.Name == Pools.Field.Name).ToList();
        Assert.Equal(fall, fields.Count > 0);
        // This check passes on an empty list, so the cases that expect no fields rest on the count
        // above it.
        Assert.All(
            fields,
            field => Assert.Equal(2 * OppositionTuning.Current.poisonField.damage, field.damager.damage)
        );
    }

    [Fact]
    public void The_dungeon_light_dwindles_until_the_arrow_has_led_to_a_lantern_in_every_run()
    {
        using var run = EnemyField.Start(stage: 17, mode: GameMode.darkDungeon);
        var tuning = ResourcesData.GetBoosterLightDataBaseDatabases()[0];
        // The second visit runs after the scene is loaded again, so a light or arrow that kept
        // state from the first would show up here. The lamp is looked up inside the loop for the
        // same reason.
        for (var visit = 0; visit < 2; visit++)
        {
            var lamp = run.Hero.Require<HeroLightController>();
            run.AdvanceUntil(() => lamp.light2D.Radius < tuning.minLight, seconds: 90);

            // The arrow's direction is read anew for each step because it changes as the hero
            // moves. The cap of 200 only ends the steering; the wait that follows looks for the
            // light to grow.
            for (var step = 0; step < 200 && lamp.canSetLight; step++)
                run.Steer(lamp.direction.Up);
            run.Steer(Vector2.Zero).AdvanceUntil(() => lamp.light2D.Radius > tuning.minLight + 3, seconds: 15);

            run.Game.Load(GamePlayScene.Name);
            run.WithoutWaves().Unarmed().Advance(3);
        }
    }

    [Fact]
    public void All_spawn_data_are_in_order_and_fit_their_waves()
    {
        using var game = new TestGame();
        var content = ResourcesData.Instance;
        // Gold town and dark dungeon data are left out here because this list also has to match
        // one boss entry to each wave; they join below for the timing check alone.
        DataSpawnEnemies[] withBosses =
        [
            .. content.dataSpawnEnemies,
            .. content.dataSpawnEnemiesBranch,
            .. content.dataSpawnEnemiesArena,
            .. content.dataSpawnEnemiesEndless,
            .. content.dataSpawnEnemiesTryHero,
            .. content.dataFightbosses.Select(entry => entry.dataSpawn),
        ];
        Assert.Equal(content.mapDatabases.Count, content.dataSpawnEnemies.Count);
        Assert.All(
            content.mapBranchDatabases,
            map => Assert.NotNull(ResourcesData.GetDataSpawnEnemiesBranch(map.stage))
        );
        Assert.All(withBosses, data => Assert.Equal(data.sourcesWaves.Count, data.bosses.Length));

        foreach (
            var data in withBosses
                .Concat(content.dataSpawnEnemiesGoldTown)
                .Concat(content.dataSpawnEnemiesDarkerDungeon)
        )
        foreach (var additions in new[] { data.enemySpawnAdditions, data.enemySpawnAdditions2 })
        {
            var times = additions.ConvertAll(addition => addition.timeSpawn);
            // Comparing with the sorted copy allows equal times but no step backwards. The range
            // gives each wave 300 seconds, so data with three waves may use 0 to 900, both ends
            // included.
            Assert.Equal(times.Order(), times);
            Assert.All(times, time => Assert.InRange(time, 0, 300 * data.sourcesWaves.Count));
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Walls_keep_the_hero_in_view_and_let_the_crowd_in(int stage)
    {
        using var run = EnemyField.Start(stage);
        run.Steer(Planar.Right).Advance(7).Steer(Vector2.Zero);
        Assert.True(Camera.Main!.View.Contains(run.Hero.Position + new Vector2(HeroBody.Radius, 0)));

        // The slime starts 8 units further right than the spot where the hero was stopped, so it
        // can only hurt him by coming in from that side.
        run.Spawn(MeadowEnemies.Slime, run.Hero.Position + new Vector2(8, 0));
        run.AdvanceUntil(() => run.HealthLost() > 0, seconds: 10);
    }
}
