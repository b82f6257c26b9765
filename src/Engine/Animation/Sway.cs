namespace Swarmwake.Engine.Animation;

/// <summary>
/// Bobs, rocks or pulses its entity about the pose it was created in: in game time, or under a canvas in real time.
/// Put it on a child that is only there to be seen.
/// </summary>
public sealed class Sway(float period) : Component
{
    private Vector2 position;
    private Vector2 scale;
    private float rotation;
    private float phase;

    /// <summary>The farthest it moves, in local units.</summary>
    public Vector2 Move { get; init; }

    /// <summary>The farthest it turns, in degrees.</summary>
    public float Turn { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Grow { get; init; }

    protected override void OnCreate() =>
        (position, rotation, scale, phase) = (
            Entity.LocalPosition,
            Entity.LocalRotation,
            Entity.LocalScale,
            Rng.Decor.Value
        );

    protected override void OnAnimate()
    {
        phase = (phase + (Entity.IsUi ? Time.RealDelta : Time.Delta) / period) % 1;
        var wave = MathF.Sin(phase * MathF.Tau);
        if (Move != default)
            Entity.LocalPosition = position + Move * wave;
        if (Turn != 0)
            Entity.LocalRotation = rotation + Turn * wave;
        if (Grow != 0)
            Entity.LocalScale = scale * (1 + Grow * wave);
    }
}
