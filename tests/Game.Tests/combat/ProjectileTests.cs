/*
 * Fires shots of many kinds in the bare scene and counts what they hit. Straight makes a template
 * for a straight shot, and Take draws a shot from the pool and gives it a damage of 1, so the
 * health a victim has lost serves as its count of hits. A test then sets range or lifetime, starts
 * the shot and advances the game until it has gone back to the pool.
 */
namespace Swarmwake.Game.Tests;

/// <summary>How shots fly, hit and return to the pool.</summary>
public sealed class ProjectileTests : BareField
{
    private const string Look = "effects/dot";

    /// <summary>
    /// The digits are the health lost by the four victims in order. In "1 2 1 0" the second is hit
    /// directly and again by the burst, the third by the burst alone, and the last stands behind
    /// the wall.
    /// </summary>
    public static TheoryData<Template, string> StraightKinds =>
        new()
        {
            { Straight<Bullet>(blocked: false), "1 1 0 1" },
            { Straight<Bullet>(), "1 1 0 0" },
            { Straight<BulletFreeze>(), "1 1 0 0" },
            { Straight<BulletFreeze_Spread>(), "1 1 0 0" },
            { Straight<BulletSnow>(), "1 2 1 0" },
            { Straight<BulletAOE>(), "0 1 1 0" },
            {
                Straight<TornadoStorm>().Variant("Storm", e => e.Require<PointerMovement>().useBlock = false),
                "1 1 0 1"
            },
        };

    /// <summary>The victims stand early on the line, just before a wall, beside that one, and well behind the wall.</summary>
    [Theory, MemberData(nameof(StraightKinds), DisableDiscoveryEnumeration = true)]
    public void A_straight_shot_hits_each_victim_as_its_kind_says_and_then_goes(Template kind, string hits)
    {
        Entity[] victims = [Fighter(2), Fighter(5), Fighter(5.5f, 1.5f), Fighter(10)];
        new Template(
            "Wall",
            e => e.Add(new EdgeCollider { Points = [new(6, -9), new(6, 9)] }).Entity.Layer = Layers.Wall
        ).Spawn();
        var shot = Take<StraightShot>(kind);
        // A burst of 2 at the wall reaches the victims at (5, 0) and (5.5, 1.5), about 1 and 1.6
        // away, but not the first, 4 away.
        shot.Range = 2;
        shot.Fire(Planar.Right);
        Game.AdvanceUntil(() => !shot.IsLive, seconds: 6);

        Assert.Equal(hits, string.Join(' ', victims.Select(Lost)));
    }

    [Fact]
    public void A_firework_that_is_shot_down_scatters_six_shots()
    {
        var ring = Enumerable
            .Range(0, 6)
            .Select(i => Planar.Direction(60 * i) * 3)
            .Select(p => Fighter(p.X, p.Y))
            .ToList();
        var firework = Take<BulletFirework>(Straight<BulletFirework>());
        firework.bulletSource = Straight<Bullet>();
        // The firework is never fired: a hit on it sets off the scatter, one shot every 60
        // degrees, each towards a victim 3 away.
        firework.Entity.Hit(new Damager());
        Game.Advance(1);

        Assert.All(ring, victim => Assert.Equal(1, Lost(victim)));
    }

    [Fact]
    public void A_reused_homing_shot_is_not_ended_by_the_timer_of_its_last_flight()
    {
        var kind = Shots.Homing<BulletTarget>("Seeker", Layers.Bullet, Look, speed: 4, radius: 0.1f);
        // The first flight takes about 1.4 of its 2 seconds. Were its timer left running, it would
        // end the second flight after 0.6 seconds, well before the 1.6 that one needs.
        foreach (var victim in (Entity[])[Fighter(0, 6), Fighter(7)])
        {
            var shot = Take<BulletTarget>(kind);
            shot.timeLife = 2;
            shot.Fire(victim);
            Game.AdvanceUntil(() => !shot.IsLive, seconds: 3);
            Assert.Equal(1, Lost(victim));
        }
    }

    [Fact]
    public void A_bubble_stings_five_times_and_copes_with_a_target_that_has_no_health_or_circle()
    {
        var kind = Shots.Homing<Bubble>("Bubble", Layers.Bullet, Look, speed: 20, radius: 0);
        var fighter = Fighter(2);
        Bubble[] bubbles = [Take<Bubble>(kind), Take<Bubble>(kind)];
        bubbles[0].Fire(fighter);
        bubbles[1].Fire(new Template("Crate", e => e.Add<BoxCollider>()).Spawn(new Vector2(-2, 0)));
        Game.Advance(1);
        // The bubble grows to 1.2 around the fighter's circle of 0.4 and keeps its scale of 1 on
        // the crate, which has no circle to measure.
        Assert.Equal([1.2f, 1], bubbles.Select(bubble => MathF.Round(bubble.Entity.Scale.X, 2)));

        Game.Advance(5);
        Assert.Equal(5, Lost(fighter));
        Assert.DoesNotContain(bubbles, bubble => bubble.IsLive);
    }

    [Fact]
    public void A_lobbed_shot_bends_to_the_left_and_bursts_where_it_lands()
    {
        Entity[] victims = [Fighter(3, 2), Fighter(6, 1)];
        var shot = Take<BulletCurve>(Shots.Lobbed<BulletCurve>("Lob", Layers.Bullet, Look, speed: 8, Effects.Hit));
        (shot.curve, shot.Range) = (4, 1.5f);
        shot.Fire(new Vector2(6, 0));
        Game.AdvanceUntil(() => shot.Position.X >= 3);
        Assert.Equal(2, shot.Position.Y, 0.1f);

        Game.AdvanceUntil(() => !shot.IsLive, seconds: 2);
        Assert.Equal([0, 1], victims.Select(Lost));
    }

    [Fact]
    public void A_pool_burns_ten_times_a_second_until_half_a_second_after_its_flames()
    {
        var victim = Fighter(0.5f);
        var pool = Take<Burn>(OilBottleTemplates.Fire);
        (pool.Range, pool.timeLife) = (1, 2);
        pool.Action();
        Game.Advance(4);

        // Flames of 2 seconds and half a second more, at ten burns a second, give 25, with one
        // tick allowed either way.
        Assert.InRange(Lost(victim), 24, 26);
    }

    [Fact]
    public void A_thrown_saw_waits_out_a_pause_and_returns_to_a_thrower_who_has_moved()
    {
        var victim = Fighter(2);
        var thrower = new Template("Thrower", _ => { }).Spawn();
        var saw = Take<SawBumerang>(
            new Template(
                "Saw",
                e =>
                {
                    e.Add(new PointerLerpMovement { speed = 6 });
                    // The target of the assignment is evaluated first, so AddShot has run by the
                    // time Children[0] is read.
                    e.AddShot<SawBumerang>(Layers.Bullet, Look, radius: 0.3f).root = e.Children[0];
                }
            )
        );
        saw.Fire(thrower, new Vector2(4, 0));
        // The extra steps bring the saw to its far end before time stops. The thrower then moves,
        // so the place of return shows whether the saw seeks the thrower or the spot it was thrown
        // from.
        Game.AdvanceUntil(() => saw.Position.X > 3.9f).Step(3);
        (Time.Scale, thrower.Position) = (0, new Vector2(-3, 0));
        Game.Advance(10);
        Time.Scale = 1;
        Game.AdvanceUntil(() => !saw.IsLive, seconds: 1);

        Assert.True(saw.Position.IsNear(thrower.Position));
        // One hit on the way out and one on the way back.
        Assert.Equal(2, Lost(victim));
    }

    private static Template Straight<T>(bool blocked = true)
        where T : Projectile, new() =>
        Shots.Straight<T>(typeof(T).Name, Layers.Bullet, Look, speed: 40, radius: 0.1f, blocked: blocked);

    private static T Take<T>(Template kind)
        where T : Projectile
    {
        var shot = PoolingManager.Spawn<T>(kind, Vector2.Zero);
        shot.damager = new Damager { damage = 1 };
        return shot;
    }
}
