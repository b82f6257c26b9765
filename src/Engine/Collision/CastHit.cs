namespace Swarmwake.Engine.Collision;

/// <summary>Where a cast first met a collider. The normal faces the side that the cast came from.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
