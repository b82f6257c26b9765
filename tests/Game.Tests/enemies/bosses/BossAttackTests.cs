/*
 * These tests make one boss perform one named attack and measure what it does to the hero, mostly
 * as health lost. The boss is added tame, and Attack starts the action and returns its length in
 * seconds, which some tests use to decide how long to play on. Where only the attack's own hit
 * should count, the boss's touch is switched off first. Other tests look at where things land, how
 * many enemies a summons brings, and whether charges and runes stay inside the arena.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What the bosses' attacks do to the hero.</summary>
public sealed class BossAttackTests
{
    /// <summary>
    /// Seconds the hero keeps still after the warning before he runs. It is added to a case's own
    /// warning time, so a warning at 0.7 makes him start at 1.0.
    /// </summary>
    private const float ReactionTime = 0.3f;

    /// <summary>Attacks that hurt a hero who stands still, by a hit of their own rather than by the boss's touch.</summary>
    [Theory]
    [InlineData(1, nameof(Boss1_AttackArea), 1)]
    [InlineData(2, nameof(Boss2_StraightBullet), 3)]
    [InlineData(3, nameof(Boss3_Lick), 1)]
    [InlineData(3, nameof(Boss3_JumpAttack), 1)]
    [InlineData(4, nameof(Boss4_StraightBullets), 3)]
    [InlineData(4, nameof(Boss4_RadiusBullets), 3)]
    [InlineData(5, nameof(Boss5_AttackStraightBullet), 6)]
    [InlineData(5, nameof(Boss5_RadianBulletAttack), 3)]
    [InlineData(5, nameof(Boss_StraightBullets), 5)]
    [InlineData(5, nameof(Boss_ClusterBullets), 1)]
    [InlineData(6, nameof(Boss6_AttackArea), 1)]
    [InlineData(6, nameof(Boss6_StraightBullet), 2)]
    [InlineData(6, nameof(Boss_Laser), 1)]
    [InlineData(7, nameof(Boss7_AttackArea), 1)]
    [InlineData(7, nameof(Boss7_RadianBulletAttack), 3)]
    [InlineData(8, nameof(Boss8_AttackArea), 1)]
    [InlineData(8, nameof(Boss8_SnowBullet), 6)]
    [InlineData(8, nameof(Boss8_IceSpike), 2)]
    [InlineData(8, nameof(Boss_Jump), 1)]
    [InlineData(9, nameof(Boss9_StaightBullet), 3)]
    [InlineData(9, nameof(Boss9_SnowBullet), 3)]
    [InlineData(9, nameof(Boss9_SnowBall), 1)]
    [InlineData(10, nameof(Boss10_BulletCurve), 4)]
    [InlineData(10, nameof(Boss10_RadianBulletAttack), 3)]
    [InlineData(11, nameof(Boss11_AttackArea), 1)]
    [InlineData(11, nameof(Boss11_JumpAttack), 1)]
    public void An_attack_lands_its_hits_on_a_hero_who_stands_still(int number, string attack, int hits)
    {
        using var run = BossArenaKit.Start();
        var boss = run.AddTameBoss($"Boss{number}", x: -5, y: 0);
        // Touch damage would be added to the health lost and spoil the hit count below. A boss
        // that has a spawner also gets its routines stopped, so summoned enemies cannot add to it
        // either.
        boss.Require<Enemy_CollisionAttack>().Enabled = false;
        boss.Get<Boss_Spawner>()?.StopAllRoutines();
        // The damage is read from the attack itself, so retuning it does not break the test.
        // Single fails if the boss carries no part of that type, or two.
        var damage = boss.Components.OfType<BossBehaviour>().Single(part => part.GetType().Name == attack).damage;

        // Two seconds beyond the attack's own length give shots still in flight time to arrive.
        run.Advance(boss.Attack(attack) + 2);

        // Health lost divided by the damage of one hit gives the number of hits: three bullets of
        // 10 cost 30, and 30 / 10 is 3.
        Assert.Equal(hits, run.HealthLost() / damage, 0.01f);
    }

    /// <summary>The hero waits, starts a little after the warning appears, and runs straight in one direction.</summary>
    [Theory]
    [InlineData(1, nameof(Boss1_AttackArea), 0, 90)]
    [InlineData(1, nameof(Boss1_SpawnerLightning), 0.7f, 90)]
    [InlineData(2, nameof(Boss2_Attack), 0, 90)]
    [InlineData(3, nameof(Boss3_Lick), 1.3f, 0)]
    [InlineData(3, nameof(Boss3_JumpAttack), 0, 90)]
    [InlineData(3, nameof(Boss3_StraightBulletSpawn), 0, 90)]
    [InlineData(5, nameof(Boss5_RollAttack), 1, 50)]
    [InlineData(5, nameof(Boss_ClusterBullets), 0.8f, 0)]
    [InlineData(6, nameof(Boss6_AttackArea), 0.8f, 0)]
    [InlineData(6, nameof(Boss6_Rocket), 0.6f, -90)]
    [InlineData(6, nameof(Boss_Laser), 0.6f, 90)]
    [InlineData(7, nameof(Boss7_AttackArea), 0.8f, 0)]
    [InlineData(7, nameof(Boss7_RollAttack), 1, 50)]
    [InlineData(7, nameof(Boss_Gore), 2, 90)]
    [InlineData(8, nameof(Boss8_AttackArea), 0.8f, 0)]
    [InlineData(8, nameof(Boss8_IceSpike), 0, 0)]
    [InlineData(8, nameof(Boss_Jump), 0, 90)]
    [InlineData(10, nameof(Boss_LaserReflection), 1, 30)]
    [InlineData(11, nameof(Boss11_AttackArea), 0.8f, 0)]
    [InlineData(11, nameof(Boss11_JumpAttack), 0.4f, 90)]
    [InlineData(11, nameof(Boss11_RollAttack), 1, 50)]
    [InlineData(11, nameof(Boss_GoreReflection), 2, 90)]
    [InlineData(12, nameof(Boss_FollowPlayer), 0, 45)]
    public void A_heavy_attack_hurts_a_hero_who_stays_and_misses_one_who_runs(
        int number,
        string attack,
        float warnedAt,
        float degrees
    )
    {
        const float RunTime = 1.8f;
        // Each call plays a fresh run with the same default seed, so the hero's way is the only
        // difference between staying and running. With a warning at 0.7 he stands for 1.0 second
        // and then steers for 2.2.
        float HarmWhen(Vector2 way)
        {
            using var run = BossArenaKit.Start();
            run.AddTameBoss($"Boss{number}", x: -5, y: 0).Attack(attack);
            return run.Advance(warnedAt + ReactionTime).Steer(way).Advance(RunTime + 0.4f).HealthLost();
        }

        Assert.True(HarmWhen(Vector2.Zero) > 0);
        Assert.Equal(0, HarmWhen(Planar.Direction(degrees)));
    }

    /// <summary>Attacks that cover ground rather than aim: they catch a hero who blunders about in them.</summary>
    [Theory]
    [InlineData(4, nameof(Boss_MatrixBullet))]
    [InlineData(6, nameof(Boss_Lightning))]
    [InlineData(3, nameof(Boss_RadiatingBullets))]
    [InlineData(7, nameof(Boss_Bumerang))]
    [InlineData(12, nameof(Boss12_SpawnBallFire))]
    [InlineData(12, nameof(Boss_Action12))]
    public void An_area_attack_catches_a_hero_who_circles_the_boss(int number, string attack)
    {
        using var run = BossArenaKit.Start();
        run.AddTameBoss($"Boss{number}", x: 0, y: -3).Attack(attack);
        // The hero is placed on a circle of radius 3 around the boss, one degree further each
        // frame, so 1200 frames make up to three and a third turns. The loop ends at the first
        // harm.
        for (var frame = 0; frame < 1200 && run.HealthLost() == 0; frame++)
        {
            run.Hero.Position = new Vector2(0, -3) + Planar.Direction(90 - frame) * 3;
            run.Game.Step();
        }
        Assert.True(run.HealthLost() > 0);
    }

    [Theory]
    [InlineData(1, nameof(Boss1_SpawnerLightning), 15)]
    [InlineData(3, nameof(Boss3_StraightBulletSpawn), 6)]
    [InlineData(4, nameof(Boss4_Spawner), 10)]
    [InlineData(12, nameof(Boss12_Spawner), 6)]
    public void A_summons_brings_its_enemies(int number, string attack, int enemies)
    {
        using var run = BossArenaKit.Start();
        run.AddTameBoss($"Boss{number}").Attack(attack);
        run.Advance(6);
        // The boss counts among the active enemies too, so a summons of 15 gives 16.
        Assert.Equal(enemies + 1, GamePlay_SpawnEnemies.Instance.enemiesActivate.Count);
    }

    [Fact]
    public void A_meteor_lands_on_its_mark_and_the_rain_ends()
    {
        using var run = BossArenaKit.Start();
        var boss = run.AddTameBoss("Boss10", x: 0, y: 2);
        // The hero is about to be moved to a mark that may lie near the boss, and only the meteor
        // may hurt him there.
        boss.Require<Collider>().Enabled = boss.Require<Enemy_CollisionAttack>().Enabled = false;
        boss.Attack(nameof(Boss10_CallRoket));
        run.AdvanceUntil(() => BossArenaKit.InPlay(Astrowl.MeteorMark).Count > 0);
        run.Hero.Position = BossArenaKit.InPlay(Astrowl.MeteorMark)[0].Position;

        // Together these two checks place the impact between 1 and 1.5 seconds after the hero
        // steps on the mark.
        Assert.Equal(0, run.Advance(1).HealthLost());
        Assert.True(run.Advance(0.5f).HealthLost() > 0);
        run.Advance(boss.Require<Boss10_CallRoket>().timeAction);
        Assert.Empty(Scene.FindAll<BossHazard>());
    }

    [Fact]
    public void Runes_stay_inside_the_walls()
    {
        using var run = BossArenaKit.Start();
        var wall = RunTuning.Current.arenaSize.X / 2;
        run.AddTameBoss("Boss4", x: wall - 2, y: 0).Attack(nameof(Boss4_Spawner));
        run.Advance(1);
        // The boss stands 2 units from the right wall. The furthest rune must lie at or beyond
        // him, yet at least 0.3 short of the wall. Max throws on an empty sequence, so this also
        // proves that runes appeared.
        Assert.InRange(BossArenaKit.InPlay(Morwick.Rune).Max(rune => rune.Position.X), wall - 2, wall - 0.3f);
    }

    [Fact]
    public void The_snowmans_minions_come_on_a_beat_and_leave_with_him()
    {
        using var run = BossArenaKit.Start();
        var field = GamePlay_SpawnEnemies.Instance.enemiesActivate;
        var boss = run.AddTameBoss("Boss9");
        run.Advance(20);
        // Seven is the boss and six minions; killing him must empty the field of them as well.
        Assert.Equal(7, field.Count);
        boss.Kill();
        run.Advance(3);
        Assert.Empty(field);
    }

    [Fact]
    public void The_bouncing_charge_stays_inside_the_arena()
    {
        using var run = BossArenaKit.Start().Undying();
        var boss = run.AddTameBoss("Boss11");
        var arena = RunTuning.Current.arenaSize / 2;
        run.Hero.Position = arena - Vector2.One;
        // The loop takes ninety steps for each second the attack reports, so a charge of 2 seconds
        // is checked at 180 positions. Checking after each step catches a brief overshoot that a
        // check at the end would miss.
        for (var frames = boss.Attack(nameof(Boss_GoreReflection)) * 90; frames > 0; frames--)
        {
            run.Game.Step();
            Assert.All(
                [boss, run.Hero],
                one => Assert.True(MathF.Abs(one.Position.X) < arena.X && MathF.Abs(one.Position.Y) < arena.Y)
            );
        }
    }

    [Theory]
    [InlineData(4, 3.6f, true)]
    [InlineData(4, 4.6f, false)]
    [InlineData(6, 5.4f, true)]
    public void The_shared_jump_strikes_as_far_from_its_landing_point_as_its_range(float range, float away, bool hit)
    {
        using var run = BossArenaKit.Start();
        var boss = run.AddTameBoss("Boss8", x: -5, y: 0);
        boss.Require<Enemy_CollisionAttack>().Enabled = false;
        var jump = boss.Require<Boss_Jump>();
        jump.range = range;
        // The jump aims at where the hero stands when it starts. He is moved only after a second,
        // so the distance is measured from the old spot: with range 4, standing 3.6 away is hit
        // and 4.6 is not.
        var landing = run.Hero.Position;
        jump.Action();
        run.Advance(1);
        run.Hero.Position = landing + new Vector2(away, 0);
        run.Advance(1.5f);
        Assert.Equal(hit ? jump.damage : 0, run.HealthLost(), 0.01f);
    }
}
