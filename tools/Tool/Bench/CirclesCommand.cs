using System.CommandLine;

namespace Swarmwake.Tool.Bench;

/// <summary>Times the physics alone, on solid circles that all press towards one point.</summary>
internal static class CirclesCommand
{
    private const int Frames = 30 * Time.FramesPerSecond;
    private const float Radius = 0.35f;
    private const float Speed = 2;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 1000 };
        var command = new Command("circles", "Measures a physics step of a crowd, without the game.") { count };
        command.SetAction(parsed => Run(parsed.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        using var game = new TestGame().Load(scene =>
        {
            for (var i = 0; i < count; i++)
                AddCircle(scene.Add("Circle"), Rng.Game.InsideUnitCircle * MathF.Sqrt(count) / 2);
        });
        game.Step(Frames);

        var physics = TimeSpan.Zero;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            physics += World.LastPhysicsTime;
        }
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames;
        return Report.Finish(
            new
            {
                count,
                physicsMs = Math.Round(physics.TotalMilliseconds / Frames, 3),
                bytesPerFrame,
            },
            []
        );
    }

    private static void AddCircle(Entity circle, Vector2 position)
    {
        (circle.Layer, circle.Position) = (Layers.Enemy, position);
        circle.Add(new CircleCollider { Radius = Radius });
        circle.Add(new Seeker(circle.Add<Body>()));
    }

    private sealed class Seeker(Body body) : Component
    {
        protected override void OnUpdate() =>
            body.MovePosition(Planar.MoveTowards(Position, Vector2.Zero, Speed * Time.Delta));
    }
}
