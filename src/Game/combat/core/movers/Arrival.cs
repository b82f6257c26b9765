namespace Swarmwake.Game.Combat;

/// <summary>When a mover counts as having got there.</summary>
public static class Arrival
{
    /// <summary>Movers that chase or ease never land exactly; this near is near enough.</summary>
    public const float Distance = 0.1f;

    private const float SamePointSquared = 1e-10f;

    public static bool IsAt(this Vector2 point, Vector2 other) =>
        Vector2.DistanceSquared(point, other) < SamePointSquared;

    public static bool IsNear(this Vector2 point, Vector2 other) => point.DistanceTo(other) <= Distance;
}
