/*
 * Sends a chain bolt, a reflected laser and a connecting line through a started run and judges
 * them by the damage total, by the laser's collider and by whether they are still live. Beams come
 * from templates made in code; BuildLaser wires the line renderers, collider, blocking mask and
 * damager before Setup and Fire use them.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What beams reach and hurt.</summary>
public class BeamTests
{
    private static readonly Template Bolt = new(
        "TestBolt",
        bolt => bolt.AddBolt<LightningStrike>("heroes/effects/hadad/bolt")
    );

    [Fact]
    public void Chain_lightning_strikes_once_and_then_once_for_each_jump()
    {
        using var run = TestRun.Start().Unarmed();
        var first = run.AddDummy(new Vector2(3, 0));
        run.AddDummy(new Vector2(3, 2));
        var bolt = PoolingManager.Spawn<LightningStrike>(Bolt, Vector2.Zero);
        bolt.damager = new Damager { damage = 10 };
        bolt.Fire(run.Hero, first);

        // At 10 a strike, 40 means four strikes on two dummies, so jumps go back to one already
        // struck.
        Assert.Equal(40, run.Advance(2).DamageDealt);
        Assert.False(bolt.IsLive);
    }

    [Fact]
    public void A_reflected_laser_is_harmless_as_a_hint_and_burns_along_its_bounces_once_fired()
    {
        using var run = TestRun.Start().Unarmed();
        foreach (var x in (float[])[-2, 4])
            new Template(
                "Mirror",
                wall =>
                {
                    wall.Layer = Layers.Wall;
                    wall.Add<Wall>();
                    wall.Add(new EdgeCollider { Points = [new(0, -30), new(0, 30)] });
                }
            ).Spawn(new Vector2(x, 0));
        var laser = new Template("Laser", BuildLaser).Spawn(new Vector2(1, 1)).Require<LaserReflection>();
        // The dummy stands on the second leg: from (1, 1) along (4, 1) the beam meets the mirror
        // at (4, 1.75), turns back towards (-2, 3.25) and passes (1, 2.5).
        run.AddDummy(new Vector2(1, 2.5f));

        laser.Setup(new Vector2(4, 1).Normalized());
        Assert.Equal(6, laser.points.Count);
        Assert.Equal(0, run.Advance(1).DamageDealt);

        laser.Fire();
        Assert.Equal(10, run.Advance(4.1f).DamageDealt);
        Assert.False(laser.col.Enabled);
    }

    [Fact]
    public void A_connector_follows_its_ends_and_reports_the_break_once()
    {
        using var run = TestRun.Start();
        var line = new Template("Cable", cable => cable.Add(new Line { distanceNode = 0.5f })).Spawn().Require<Line>();
        var (end, holds, breaks) = (new Vector2(0, 2), true, 0);
        line.Connect(() => Vector2.Zero, () => end, () => holds, () => breaks++);

        // The line reads its ends through the delegates, so changing the captured variable moves
        // it. Its middle is then (3, 0), and its length is 6 less 0.5 at both ends, which is 5.
        end = new Vector2(6, 0);
        run.Advance(0.1f);
        Assert.Equal((new Vector2(3, 0), 5f), (line.Position, line.Entity.LocalScale.Y));

        holds = false;
        run.Advance(0.5f);
        Assert.Equal((1, false), (breaks, line.IsLive));
    }

    private static void BuildLaser(Entity entity)
    {
        var laser = entity.AddShot<LaserReflection>(Layers.Bullet, sprite: null, radius: 0);
        (laser.lineHint, laser.line) = (entity.Add<LineRenderer>(), entity.Add<LineRenderer>());
        laser.col = entity.Add(new EdgeCollider { IsTrigger = true });
        (laser.layerBlock, laser.damager) = (Masks.Wall, new Damager { damage = 10 });
    }
}
