/*
 * Measures straight lines for the collision shapes: nearest points, distances, and where a path
 * first meets a line or a disc. Crossings and entries come back as fractions of the way from 0 to
 * 1, which At turns into points. Distances stay squared, to be compared with a squared reach.
 */
namespace Swarmwake.Engine.Collision;

/// <summary>A straight piece of line, possibly of no length.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    /// <summary>A squared length below which there is no direction to speak of.</summary>
    public const float Tiny = 1e-12f;

    private Vector2 Way => To - From;

    /// <summary>The unit vector to the left of the way.</summary>
    public Vector2 Normal => Way.LengthSquared() > Tiny ? Vector2.Normalize(new(-Way.Y, Way.X)) : Vector2.UnitY;

    public Vector2 At(float fraction) => From + Way * fraction;

    public Vector2 Nearest(Vector2 point)
    {
        var squared = Way.LengthSquared();
        // Clamping keeps the foot of the perpendicular between the ends.
        return squared > Tiny ? At(Math.Clamp(Vector2.Dot(point - From, Way) / squared, 0, 1)) : From;
    }

    public float DistanceSquared(Segment other)
    {
        if (other.From == other.To)
            return DistanceSquared(other.From);
        if (From == To)
            return other.DistanceSquared(From);
        // Segments that do not cross are nearest at an end of one of them, so four end-to-segment
        // distances suffice, also for parallel ones.
        if (Crosses(other, out _))
            return 0;
        return MathF.Min(
            MathF.Min(DistanceSquared(other.From), DistanceSquared(other.To)),
            MathF.Min(other.DistanceSquared(From), other.DistanceSquared(To))
        );
    }

    /// <summary>Parallel segments never cross.</summary>
    public bool Crosses(Segment other, out float fraction)
    {
        fraction = 0;
        var turn = Cross(Way, other.Way);
        if (turn == 0)
            return false;
        var between = other.From - From;
        // From (0,0) to (4,0) against (1,-1) to (1,1), turn is 8 and the fraction 2 / 8 = 0.25. It
        // may lie outside 0 to 1 when the result is false.
        fraction = Cross(between, other.Way) / turn;
        return fraction is >= 0 and <= 1 && Cross(between, Way) / turn is >= 0 and <= 1;
    }

    /// <summary>Where the segment first touches a disc: at 0 when it starts inside.</summary>
    public bool Enters(Vector2 center, float radius, out float fraction)
    {
        fraction = 0;
        var toCenter = center - From;
        if (toCenter.LengthSquared() <= radius * radius)
            return true;
        var squared = Way.LengthSquared();
        if (squared <= Tiny)
            return false;

        var closest = Vector2.Dot(toCenter, Way) / squared;
        var halfChordSquared = radius * radius - (toCenter - Way * closest).LengthSquared();
        if (halfChordSquared < 0)
            return false;
        // Steps back from the closest approach by half the chord: a way of 10 through the centre
        // of a disc 5 ahead with radius 3 gives 0.5 - 0.3 = 0.2.
        fraction = closest - MathF.Sqrt(halfChordSquared / squared);
        return fraction is >= 0 and <= 1;
    }

    private float DistanceSquared(Vector2 point) => Vector2.DistanceSquared(Nearest(point), point);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
