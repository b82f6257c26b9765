/*
 * Starts a boss attack or fires a single shot in a test arena, moves simulated time on, and counts
 * what is still in play. xUnit builds a new instance for each case, so each gets its own run, and
 * Dispose ends it. Boss tests go through an attack or an action; the two shot tests use Fire,
 * which takes the shot from the pool and needs no boss.
 */
using static Swarmwake.Game.Tests.BossArenaKit;

namespace Swarmwake.Game.Tests;

/// <summary>What an attack puts on the field goes away again, however the attack is cut short or repeated.</summary>
public sealed class BossLeftoverTests : IDisposable
{
    private readonly TestRun run = Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_second_fence_replaces_the_first_and_lasts_its_own_time()
    {
        var boss = run.AddTameBoss("Boss6");
        run.Hero.Position = new Vector2(1, 1);
        // Attack's result is the time to advance, so the first fence runs its course before two
        // more start back to back. Five hints rather than ten show that the last start replaced
        // the one before.
        run.Advance(boss.Attack(nameof(Boss_Lightning)));
        boss.Attack(nameof(Boss_Lightning));
        boss.Attack(nameof(Boss_Lightning));
        Assert.Equal(5, InPlay(BaronKaboom.FenceHint).Count);

        run.Advance(10);
        Assert.Empty(InPlay(BaronKaboom.FenceHint));
        // A piece counts if its X and Y sum to more than zero, so one left at the origin would
        // make the count fall short.
        Assert.Equal(5, InPlay(BaronKaboom.Fence).Count(line => line.Position.X + line.Position.Y > 0));
        run.Advance(2);
        Assert.Empty(InPlay(BaronKaboom.Fence));
    }

    [Theory]
    [InlineData("Boss1", nameof(Boss1_AttackArea), "Boss1HammerMark")]
    [InlineData("Boss8", nameof(Boss8_IceSpike), "Boss8SpikeMark")]
    public void A_restarted_attack_does_not_orphan_its_warning(string name, string attack, string warning)
    {
        var boss = run.AddTameBoss(name);
        boss.Attack(attack);
        run.Advance(0.5f);
        boss.Attack(attack);
        // Single fails on two marks, an orphan, as well as on none, a restart that lost its
        // warning.
        Assert.Single(InPlay(Templates.Require(warning)));
        run.Advance(4);
        Assert.Empty(InPlay(Templates.Require(warning)));
    }

    [Fact]
    public void A_parked_glob_is_harmless_and_flies_again_when_reused()
    {
        var glob = Fire<BulletBoss2>(QueenGloop.Glob, from: new(-23, 3), at: new(0, 3));
        // A depth below zero is the sign that the glob is parked; the hero then stands right on it
        // for three seconds.
        run.AdvanceUntil(() => glob.Entity.Depth < 0);
        run.Hero.Position = glob.Position;
        run.Advance(3);
        Assert.Equal(0, run.HealthLost());

        // The same instance must come back from the pool, or the depth of 0 checked below would
        // say nothing about reuse.
        Assert.Same(glob, Fire<BulletBoss2>(QueenGloop.Glob, run.Hero.Position + Planar.Up * 2, run.Hero.Position));
        run.Advance(1);
        Assert.Equal((0, 1), (glob.Entity.Depth, run.HealthLost()));
    }

    /// <summary>
    /// The target is 10 units off. With a reach of 20 the ball is still flying when its timer ends
    /// and leaves 8 pellets; with 2 its flight is over earlier and it leaves none.
    /// </summary>
    [Theory]
    [InlineData(20, 8)]
    [InlineData(2, 0)]
    public void A_snowball_shatters_on_its_timer_only_if_it_is_still_flying(float distance, int pellets)
    {
        Fire<BulletSnow_Boss8>(Rimefang.Snowball, from: new(-5, 5), at: new(5, 5), distance);
        run.Advance(1.6f);
        Assert.Empty(InPlay(Rimefang.Snowball));
        Assert.Equal(pellets, InPlay(Rimefang.Pellet).Count);
    }

    [Fact]
    public void Debris_comes_home_when_called_and_goes_with_its_master_who_throws_again_in_his_next_life()
    {
        // A second boss keeps the fight going, so the debris must go by its master's own doing.
        run.AddTameBoss("Boss1", x: -5, y: -8);
        var boss = run.AddTameBoss("Boss12");
        var hurl = boss.Require<Boss_Action12>();
        // The action alternates: it throws four pieces, calls them back, then throws four again.
        foreach (var debris in new[] { 4, 0, 4 })
        {
            run.AdvanceUntil(hurl.CanAction).Advance(hurl.Action() + 1);
            Assert.Equal(debris, InPlay(Pyrax.Debris).Count);
            Assert.False(hurl.CanAction());
        }

        boss.Kill();
        run.AdvanceUntil(() => !boss.IsActive);
        Assert.Empty(InPlay(Pyrax.Debris));

        // The pool returns the same boss, so a cooldown kept from his former life would fail the
        // next check.
        Assert.Same(boss, run.AddTameBoss("Boss12"));
        Assert.True(hurl.CanAction());
        run.Advance(hurl.Action());
        Assert.Equal(4, InPlay(Pyrax.Debris).Count);
    }

    private static T Fire<T>(Template source, Vector2 from, Vector2 at, float distance = 20)
        where T : StraightShot
    {
        var shot = PoolingManager.Spawn<T>(source, from);
        shot.damager = new Damager { damage = 1 };
        shot.Fire(at, distance);
        return shot;
    }
}
