namespace Swarmwake.Harness;

/// <summary>Something harmful that a bot has seen, as a circle that is expected to keep its course.</summary>
internal readonly record struct Sighting(Harm Kind, Vector2 Position, float Radius, Vector2 Velocity = default);

internal enum Harm
{
    Enemy,
    Boss,
    Shot,

    /// <summary>A pool, or a warning of what is about to strike there.</summary>
    Ground,
}
