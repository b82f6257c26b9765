/*
 * Tests what enemies have in common: approaching, touching, health, freezing, blinking, dying and
 * being reused from the pool. Tests start a TestRun through EnemyField, place enemies at chosen
 * spots and advance game time between checks. Times matter throughout, since freezes, blinks and
 * lost segments run on timers that must neither cut each other short nor outlive the enemy. Reuse
 * matters too: a killed enemy's entity comes back at the next spawn and must show no trace of its
 * former life.
 */
namespace Swarmwake.Game.Tests;

/// <summary>How enemies move, hurt and die.</summary>
public sealed class EnemyTests
{
    [Fact]
    public void Every_enemy_reaches_the_hero_hurts_and_dies_leaving_a_gem()
    {
        using var run = EnemyField.Start();
        // The goblin runs off with its gold instead of hurting, so it has a test of its own.
        foreach (var name in OppositionTuning.Current.enemies.Keys.Where(name => name != "Goblin"))
        {
            run.Hero.Position = Vector2.Zero;
            // Both totals grow over the whole loop, so each enemy is measured against the values
            // at its own start.
            var (lost, kills) = (run.HealthLost(), QuestValue.countKillEnemies);
            var enemy = run.Spawn(name, -2, 0);
            // Enemies that move in a set direction need one toward the hero; others lack this
            // component.
            enemy.Get<Enemy_Motor_Direction>()?.SetDirection(Planar.Right);
            run.AdvanceUntil(() => run.HealthLost() > lost, seconds: 4, $"{name} hurts");

            enemy.Position = new Vector2(0, 12);
            for (var blow = 0; blow < 20 && enemy.IsActive; blow++)
            {
                enemy.Kill();
                // An enemy with knots loses one segment at a time and needs a pause between two;
                // for others a single frame is enough. Twenty blows are the limit, so one that
                // won't die fails below.
                run.Advance(enemy.Get<Enemy_Knots>() is null ? Time.RealDelta : 0.25f);
            }
            Assert.True(QuestValue.countKillEnemies == kills + 1, $"{name} dies once");
            Assert.True(Scene.FindAll<ItemDiamond>().Count > 0, $"{name} drops a gem");

            // Offspring, gems and pools are removed, so that none of them hurts the hero or passes
            // for the next enemy's gem.
            GamePlay_SpawnEnemies.Instance.ClearEnemies();
            Scene.FindAll<ItemDiamond>().ForEach(gem => gem.Entity.SetActive(false));
            Scene.FindAll<Burn>().ForEach(pool => pool.Entity.SetActive(false));
            Assert.Empty(EnemyField.Live);
        }
    }

    /// <summary>
    /// The factor multiplies the enemy's base health. At wave 1 stage 5 gives 0.7 and stage 7 gives
    /// 0.7 * 1.1 = 0.77, while goldTown stays at 1 despite very hard, stage 18 and wave 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.normal, GameLevel.normal, 5, 1, 0.7f)]
    [InlineData(GameMode.normal, GameLevel.normal, 7, 1, 0.7f * 1.1f)]
    [InlineData(GameMode.normal, GameLevel.normal, 12, 3, 1.7f * 3.1f)]
    [InlineData(GameMode.normal, GameLevel.hard, 2, 2, 1.2f * 1.9f)]
    [InlineData(GameMode.arena, GameLevel.normal, 1, 3, 10.8f)]
    [InlineData(GameMode.endless, GameLevel.normal, 1, 5, 6.6f)]
    [InlineData(GameMode.fightboss, GameLevel.normal, 3, 1, 2.88f)]
    [InlineData(GameMode.goldTown, GameLevel.veryhard, 18, 2, 1)]
    public void Health_follows_mode_level_stage_and_wave(
        GameMode mode,
        GameLevel level,
        int stage,
        int wave,
        float factor
    )
    {
        using var run = EnemyField.Start(stage, level, mode);
        (ArenaSetup.rankCurrent, GameSetup.levelBossFightboss) = (10, 4);
        (GamePlay_SpawnEnemies.Instance.wave, GamePlay_SpawnEnemies.Instance.Loop) = (wave, 3);

        var health = run.Spawn("Slime", 5, 0).Require<Base_Data>();

        Assert.Equal(health.healthy * factor, health.hp, 0.1f);
    }

    [Theory]
    [InlineData(GameMode.normal, GameLevel.normal, 2, 0.18f)]
    [InlineData(GameMode.normal, GameLevel.veryhard, 8, 1.62f)]
    [InlineData(GameMode.normal, GameLevel.veryhard, 9, 1.95f)]
    [InlineData(GameMode.arena, GameLevel.normal, 3, 0.7f)]
    public void A_touch_lands_twice_and_is_gentle_in_the_first_stages(
        GameMode mode,
        GameLevel level,
        int stage,
        float factor
    )
    {
        using var run = EnemyField.Start(stage, level, mode);
        run.Spawn("Slime", -1, 0);

        run.AdvanceUntil(() => run.HealthLost() > 0);

        // The wait ends with the first frame that shows a loss, and both hits are already in it.
        // At stage 2 this makes 2 * 0.18 = 0.36 of the slime's tuned damage.
        Assert.Equal(2 * factor * EnemyTuning.Of("Slime").damage, run.HealthLost(), 0.1f);
    }

    [Fact]
    public void A_crowd_closes_in_without_stacking_and_stragglers_are_brought_back()
    {
        using var run = EnemyField.Start().Undying();
        for (var i = 0; i < 60; i++)
            run.Spawn(MeadowEnemies.Slime, Planar.Direction(i * 6) * 8);
        var straggler = run.Spawn("Slime", 45, 0);

        run.Steer(Planar.Up).Steer(Vector2.Zero).Advance(12);

        var crowd = EnemyField.Live;
        Assert.All(crowd, enemy => Assert.InRange(enemy.Position.DistanceTo(run.Hero.Position), 0.5f, 5));
        Assert.Contains(straggler, crowd);
        // For each enemy the nearest other is found, and the smallest of these distances is the
        // tightest pair.
        var closest = crowd.Min(a => crowd.Where(b => b != a).Min(b => a.Position.DistanceTo(b.Position)));
        Assert.True(closest > EnemyTuning.Of("Slime").radius, $"Two are only {closest} apart.");
    }

    [Fact]
    public void Freezes_overlap_and_a_reused_enemy_comes_back_thawed()
    {
        using var run = EnemyField.Start();
        var slime = run.Spawn("Slime", -9, 0);
        var affect = slime.Require<Enemy_Affect>();
        affect.Freeze(2);
        run.Advance(1);
        var place = slime.Position;
        // The second freeze begins after 1 second and ends at 3. If the first one's end at 2
        // thawed the slime, it would have moved by the check at 2.9.
        affect.Freeze(2);

        run.Advance(1.9f);
        Assert.Equal(place, slime.Position);
        run.Advance(0.3f);
        Assert.NotEqual(place, slime.Position);

        affect.Freeze(1);
        slime.Kill();
        // The pool must hand back the same entity, or the checks after it would prove nothing
        // about reuse.
        Assert.Same(slime, run.Advance(0.1f).Spawn("Slime", -9, 0));
        Assert.Equal(Paint.Plain, slime.Require<Rig>().Paint);
        affect.Freeze(3);
        // The freeze of the former life would have run out during these 2 seconds, while the new
        // one of 3 seconds must still hold.
        run.Advance(2);
        Assert.True(affect.IsFreeze, "The last life's freeze must not end this one.");
    }

    [Fact]
    public void A_hit_blinks_the_figure_grey_for_a_tenth_of_a_second_at_most_every_fifth_and_never_while_frozen()
    {
        using var run = EnemyField.Start();
        var slime = run.Spawn("Slime", -9, 0);
        // Health enough that no hit kills the slime while its paint is being watched.
        slime.Require<Base_Data>().maxHp = slime.Require<Base_Data>().hp = 1_000_000;
        var figure = slime.Require<Rig>();
        void Hit() => slime.Hit(new Damager { damage = 1 });

        Hit();
        Assert.Equal(0.55f, figure.Paint.Lift);
        run.Advance(0.12f);
        Assert.Equal(0, figure.Paint.Lift);
        // Only 0.12 seconds have passed since the last blink, less than the fifth that must lie
        // between two, so nothing shows. The next hit comes at 0.25 and blinks again.
        Hit();
        Assert.Equal(0, figure.Paint.Lift);
        run.Advance(0.13f);
        Hit();
        Assert.Equal(0.55f, figure.Paint.Lift);

        run.Advance(0.3f);
        slime.Require<Enemy_Affect>().Freeze(1);
        Hit();
        // The frozen paint must stay just as it is: a blink would add its lift to it.
        Assert.Equal(new Paint(new Color(0, 165 / 255f, 1)) { Grey = 1, Flash = 0.4f }, figure.Paint);
        run.Advance(1.1f);
        Assert.Equal(Paint.Plain, figure.Paint);
    }

    [Fact]
    public void The_decoy_draws_enemies_away_until_it_ends()
    {
        using var run = EnemyField.Start().WithTalent(TalentID.holoGram);
        run.Hero.RequireInChildren<HologramAttack>().OnObjectInited();
        // The hero is disarmed only once the decoy stands, since the talent must first be active
        // to make it.
        run.AdvanceUntil(() => HologramPerson.Instance is { isActive: true }).Unarmed();
        var decoy = HologramPerson.Instance!;
        // With the hero 9 units away and the slime half a unit from the decoy, staying within 2.5
        // shows that the slime kept to the decoy. Once the decoy has ended, it must go for the
        // hero.
        run.Hero.Position = decoy.Position + new Vector2(9, 0);
        var slime = run.Spawn(MeadowEnemies.Slime, decoy.Position + new Vector2(0.5f, 0));

        run.AdvanceUntil(() => !decoy.isActive);
        Assert.InRange(slime.Position.DistanceTo(decoy.Position), 0, 2.5f);
        run.AdvanceUntil(() => run.HealthLost() > 0, seconds: 10);
    }

    [Fact]
    public void A_goblin_spills_gold_if_caught_and_gets_away_if_not()
    {
        using var run = EnemyField.Start();
        // The escape comes first, while no gold lies on the field, so a count of 0 means that
        // nothing was spilled.
        run.Spawn("Goblin", -3, 0);
        run.AdvanceUntil(() => EnemyField.Live.Count == 0, seconds: 15);
        Assert.Equal(0, EnemyField.CountOf(Pickups.Gold));

        run.Spawn("Goblin", 8, 0).Kill();
        run.Advance(0.1f);
        Assert.Equal(EnemyTuning.Of("Goblin").skill.count, EnemyField.CountOf(Pickups.Gold));
    }

    [Fact]
    public void The_snake_sheds_a_segment_for_each_lethal_hit_and_is_whole_again_when_reused()
    {
        using var run = EnemyField.Start();
        var snake = run.Rooted("Serpent", 9);
        var body = snake.Require<Enemy_Knots>();
        // Depths are noted while the snake is whole, to compare them after its reuse.
        var depths = body.knots.Select(knot => knot.Entity.Depth).ToList();

        for (var left = body.knots.Length - 1; left >= 0; left--)
        {
            snake.Kill();
            // A second lethal hit at the same moment must not take another segment, so exactly one
            // is missing per pass; the pause after the check lets the next be lost.
            snake.Kill();
            Assert.Equal(left, body.knots.Count(knot => knot.Entity.IsActive));
            run.Advance(0.25f);
        }
        Assert.Equal(5 * body.knots.Length, EnemyField.CountOf(Pickups.GemMedium));
        // With no segment left, one more hit ends the snake itself.
        snake.Kill();
        run.Advance(0.1f);
        Assert.Empty(EnemyField.Live);

        Assert.Same(snake, run.Spawn("Serpent", -9, 0));
        run.Advance(0.1f);
        // The segments must be back and gathered around the new place at -9, not left at 9 where
        // they were shed.
        Assert.All(body.knots, knot => Assert.True(knot.Entity.IsActive && knot.Position.X < -8));
        Assert.Equal(depths, body.knots.Select(knot => knot.Entity.Depth));
    }
}
