using System.Runtime.CompilerServices;

namespace Swarmwake.Engine;

/// <summary>Arithmetic in the plane. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Planar
{
    private const float ShortestLength = 1e-5f;

    public static Vector2 Up => Vector2.UnitY;
    public static Vector2 Down => -Vector2.UnitY;
    public static Vector2 Left => -Vector2.UnitX;
    public static Vector2 Right => Vector2.UnitX;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>Of length 1, or zero when too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>A quarter turn to the left.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) => (to - from).Normalized();

    /// <summary>Steps towards the target by at most a distance, without passing it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float distance)
    {
        var way = to - from;
        var length = way.Length();
        return length <= distance || length == 0 ? to : from + way * (distance / length);
    }

    public static float MoveTowards(float from, float to, float distance) =>
        MathF.Abs(to - from) <= distance ? to : from + MathF.CopySign(distance, to - from);

    /// <summary>The fraction is limited to [0, 1].</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>The fraction is limited to [0, 1].</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Turns the short way round.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>The shortest turn from one angle to another, in [-180, 180].</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Not-a-number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Scales, then turns, then moves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3x2 Matrix(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }
}
