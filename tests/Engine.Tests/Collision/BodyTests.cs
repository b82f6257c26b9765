/*
 * Checks how bodies answer move requests, forces, walls and each other, by stepping the engine and
 * reading positions back. Entities come from the helpers of the base class and are live before the
 * first step. Requests made through MovePosition or AddForce only show in a position once a step
 * has run, so the loops ask first and step afterwards.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>How bodies move, crowd and meet walls.</summary>
public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Moves_add_up_and_wait_for_the_next_unpaused_step()
    {
        var body = At(0, 0, new Body()).Require<Body>();
        body.MovePosition(new Vector2(1, 0));
        body.MovePosition(new Vector2(0, 2));
        Time.Scale = 0;
        Step();
        Assert.Equal(Vector2.Zero, body.Position);

        Time.Scale = 1;
        // The second step shows that a request is used up once: the body stays at (1, 2) and does
        // not go on to (2, 4).
        Step(2);
        Assert.Equal(new Vector2(1, 2), body.Position);
    }

    [Fact]
    public void A_force_carries_a_body_a_short_way_unless_it_is_kinematic_or_reused()
    {
        Body[] bodies = [new(), new() { IsKinematic = true }, new()];
        foreach (var body in bodies)
            At(0, 0, body).Require<Body>().AddForce(new Vector2(200, 0));
        // Going off and on again must drop the force that is still waiting, as a reused entity
        // would otherwise fly off.
        bodies[2].Entity.SetActive(false);
        bodies[2].Entity.SetActive(true);
        Step(120);

        Assert.InRange(bodies[0].Position.X, 0.35f, 0.5f);
        Assert.All(bodies[1..], body => Assert.Equal(Vector2.Zero, body.Position));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(3)]
    public void A_wall_without_thickness_holds_a_pressing_crowd_and_lets_it_slide(float stride)
    {
        At(0, 0, Fence());
        // Integer division sets the balls in 15 columns of four, from x = -1 back to x = -15. A
        // stride of 3 would carry the front ones well past the wall in a single step.
        var crowd = Enumerable
            .Range(0, 60)
            .Select(i => At(-1 - i / 4, i % 4, Ball(0.4f), new Body()).Require<Body>())
            .ToList();
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var body in crowd)
                body.MovePosition(body.Position + new Vector2(stride, 0.02f));
            Step();
            // The radius is 0.4, so this lets a ball sink into the line by less than 0.05.
            Assert.All(crowd, body => Assert.True(body.Position.X < -0.35f));
        }
        Assert.True(crowd.Average(body => body.Position.Y) > 2);
    }

    [Fact]
    public void A_crowd_dropped_on_one_spot_spreads_out_and_does_not_stack_under_pressure()
    {
        var rock = At(0, 0, Ball(), new Body { IsKinematic = true });
        var crowd = Enumerable.Range(0, 300).Select(_ => At(0, 0, Ball(0.4f), new Body()).Require<Body>()).ToList();
        for (var frame = 0; frame < 400; frame++)
        {
            foreach (var body in crowd)
                body.MovePosition(Planar.MoveTowards(body.Position, Vector2.Zero, 1.5f * Time.RealDelta));
            Step();
        }

        var nearest = crowd.Min(a => crowd.Where(b => b != a).Min(b => a.Position.DistanceTo(b.Position)));
        // Two balls just touching are 0.8 apart. Pressure may squeeze them closer, but not below
        // 0.55.
        Assert.InRange(nearest, 0.55f, 0.8f);
        Assert.Equal(Vector2.Zero, rock.Position);
        using var pressing = Physics.Overlap(rock.Require<Collider>(), LayerMask.All);
        Assert.NotEmpty(pressing);
    }

    [Fact]
    public void Only_layers_that_meet_push_each_other_and_the_heavier_gives_less()
    {
        Physics.Matrix = new LayerMatrix().Meet(Red, Red);
        var heavy = At(0, 0, Ball(), new Body { Mass = 9 });
        var light = At(0.9f, 0, Ball(), new Body());
        var ghost = At(0, 0.1f, Ball(), new Body());
        (heavy.Layer, light.Layer, ghost.Layer) = (Red, Red, Blue);
        Step(5);

        // The balls overlap by 0.1, shared against their masses: about 0.09 for the light one and
        // 0.01 for the heavy one.
        Assert.Equal(9, (light.Position.X - 0.9f) / -heavy.Position.X, 0.01f);
        Assert.Equal(new Vector2(0, 0.1f), ghost.Position);
    }
}
