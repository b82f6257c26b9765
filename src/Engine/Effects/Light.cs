namespace Swarmwake.Engine.Effects;

/// <summary>A round opening in the scene's <see cref="Darkness"/>, if it has one.</summary>
public sealed class Light : Component
{
    internal static List<Light> Lit { get; } = [];

    /// <summary>Where the light gives out, in world units.</summary>
    public float Radius { get; set; } = 4;

    /// <summary>The share of the radius over which it fades.</summary>
    public float Softness { get; set; } = 0.45f;

    /// <summary>From 0, dark, to 1, fully lit.</summary>
    public float BrightnessAt(Vector2 point)
    {
        var t = Planar.Clamp01((Radius - point.DistanceTo(Position)) / (Radius * Softness));
        return t * t * (3 - 2 * t);
    }

    protected override void OnEnable() => Lit.Add(this);

    protected override void OnDisable() => Lit.Remove(this);
}
