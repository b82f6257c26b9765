namespace Swarmwake.Game.Enemies;

/// <summary>Sparks that dance along a live line: one unit of the entity's right axis, however far that is stretched.</summary>
public sealed class Crackle : Renderer
{
    private const int Strands = 2;
    private const float StepLength = 0.45f;
    private const float Amplitude = 0.24f;
    private const float Width = 0.13f;
    private const float FlickersPerSecond = 18;

    private readonly Sprite strip = "bosses/marks/beam";

    public Crackle() => (DrawLayer, Order) = (DrawLayer.HostileShots, 1);

    public override void Draw(DrawList list)
    {
        var world = Entity.WorldMatrix;
        var steps = (int)(Vector2.TransformNormal(Planar.Right, world).Length() / StepLength);
        var flicker = (int)(Time.Now * FlickersPerSecond);
        for (var strand = 0; strand < Strands; strand++)
        {
            var from = Vector2.Transform(new Vector2(-0.5f, 0), world);
            for (var step = 1; step <= steps; step++)
            {
                var aside = Amplitude * Jitter(flicker * Strands + strand, step);
                var to = Vector2.Transform(new Vector2((float)step / steps - 0.5f, aside), world);
                var along = Planar.Matrix((from + to) / 2, (to - from).Angle(), Vector2.One);
                list.Add(strip, along, Bounds.Around(default, new Vector2(from.DistanceTo(to), Width)), Paint);
                from = to;
            }
        }
    }

    // From the clock rather than from chance, so that the sparks stand still while the game is paused.
    private static float Jitter(int shape, int step) => MathF.Sin(step * step * 1.7f + shape % 97 * step * 2.3f);
}
