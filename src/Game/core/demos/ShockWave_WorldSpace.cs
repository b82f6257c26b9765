/*
 * Runs one clock, t, that OnUpdate advances and Draw feeds to the three curves to build a ring of
 * quads around the entity. Each quad goes from clear at the inner edge to its brightest at the
 * outer one.
 */
namespace Swarmwake.Game.Core;

/// <summary>A ring that spreads and fades along three curves over a time that runs from 0 to 1.</summary>
public sealed class ShockWave_WorldSpace : Renderer
{
    private const int Segments = 48;

    public Func<float, float> radiusOverTime = t => 5 * MathF.Sqrt(t);
    public Func<float, float> amplitudeOverTime = t => 1 - t;
    public Func<float, float> waveSizeOverTime = t => 0.3f + t;
    public float speed = 1;

    /// <summary>Without it the entity switches itself off at the end.</summary>
    public Action<ShockWave_WorldSpace>? OnAnimationComplete;

    private float t;

    public override void Draw(DrawList list)
    {
        var crest = radiusOverTime(t);
        // Held at zero because early on the wave is wider than its radius: at t = 0 the crest is 0
        // and the width 0.3, which would give a negative radius.
        var wake = MathF.Max(0, crest - waveSizeOverTime(t));
        var bright = Color.WithAlpha(amplitudeOverTime(t));
        // Segment 48 lands on 360 degrees, the same direction as segment 0, so the last quad
        // closes the ring.
        Corner At(int segment, float radius, Color color) =>
            new(Position + Planar.Direction(360f * segment / Segments) * radius, new Vector2(0.5f), color);
        for (var i = 0; i < Segments; i++)
            list.AddQuad(
                Atlas.White,
                [
                    At(i, wake, Color.Clear),
                    At(i, crest, bright),
                    At(i + 1, crest, bright),
                    At(i + 1, wake, Color.Clear),
                ],
                glow: 1
            );
    }

    protected override void OnUpdate()
    {
        if ((t += speed * Time.Delta) <= 1)
            return;
        // Rewound before either ending, so a wave that is switched on again, or kept active by its
        // handler, starts over from the centre.
        t = 0;
        if (OnAnimationComplete is null)
            Entity.SetActive(false);
        else
            OnAnimationComplete(this);
    }
}
