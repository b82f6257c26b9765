namespace Swarmwake.Engine.Collision;

/// <summary>
/// Any collider's outline in world space: points joined by segments and thickened by a radius. One point is a circle,
/// an open run of points a hollow chain, a closed one a filled polygon.
/// </summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius, bool filled = false)
{
    private readonly ReadOnlySpan<Vector2> points = points;
    private readonly bool filled = filled;

    public float Radius { get; } = radius;

    /// <summary>A circle counts as one segment of no length.</summary>
    private int SegmentCount => filled || points.Length == 1 ? points.Length : points.Length - 1;

    private Segment SegmentAt(int i) => new(points[i], points[i + 1 < points.Length ? i + 1 : 0]);

    public bool Overlaps(in Shape other)
    {
        var reach = Radius + other.Radius;
        if (points.Length == 1 && other.points.Length == 1)
            return Vector2.DistanceSquared(points[0], other.points[0]) <= reach * reach;
        if (Encloses(other.points[0]) || other.Encloses(points[0]))
            return true;

        for (var i = 0; i < SegmentCount; i++)
        for (var j = 0; j < other.SegmentCount; j++)
        {
            if (SegmentAt(i).DistanceSquared(other.SegmentAt(j)) <= reach * reach)
                return true;
        }
        return false;
    }

    /// <summary>The share of the way at which a path first meets the shape: 0 when it starts inside.</summary>
    public bool Cast(Segment path, out float fraction, out Vector2 normal)
    {
        var way = path.To - path.From;
        normal = UnitOr(-way, Vector2.UnitY);
        fraction = 0;
        if (Encloses(path.From))
            return true;
        if (points.Length == 1)
        {
            if (!path.Enters(points[0], Radius, out fraction))
                return false;
            if (fraction > 0)
                normal = UnitOr(path.At(fraction) - points[0], normal);
            return true;
        }

        fraction = float.MaxValue;
        for (var i = 0; i < SegmentCount; i++)
        {
            var side = SegmentAt(i);
            if (!path.Crosses(side, out float at) || at >= fraction)
                continue;
            fraction = at;
            normal = Vector2.Dot(side.Normal, way) > 0 ? -side.Normal : side.Normal;
        }
        return fraction <= 1;
    }

    /// <summary>The shortest move that takes a circle clear of the shape; zero when it is clear already.</summary>
    public Vector2 PushOut(Vector2 center, float radius)
    {
        Segment nearestSide = default;
        Vector2 nearest = default;
        var least = float.MaxValue;
        for (var i = 0; i < SegmentCount; i++)
        {
            var point = SegmentAt(i).Nearest(center);
            var squared = Vector2.DistanceSquared(point, center);
            if (squared < least)
                (least, nearest, nearestSide) = (squared, point, SegmentAt(i));
        }

        var reach = radius + Radius;
        var inside = Encloses(center);
        if (!inside && least >= reach * reach)
            return Vector2.Zero;
        var away = UnitOr(center - nearest, nearestSide.Normal);
        return inside ? -away * (reach + MathF.Sqrt(least)) : away * (reach - MathF.Sqrt(least));
    }

    /// <summary>The radius of the largest circle about the point that the shape covers.</summary>
    public float DepthAt(Vector2 point)
    {
        if (!Encloses(point))
            return Radius;
        var least = float.MaxValue;
        for (var i = 0; i < SegmentCount; i++)
            least = MathF.Min(least, Vector2.DistanceSquared(SegmentAt(i).Nearest(point), point));
        return Radius + MathF.Sqrt(least);
    }

    /// <summary>Counts the sides to the point's right, so that a mirrored polygon works as well.</summary>
    private bool Encloses(Vector2 point)
    {
        if (!filled)
            return false;
        var inside = false;
        for (var i = 0; i < points.Length; i++)
        {
            (Vector2 a, Vector2 b) = SegmentAt(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private static Vector2 UnitOr(Vector2 vector, Vector2 fallback) =>
        vector.LengthSquared() > Segment.Tiny ? Vector2.Normalize(vector) : fallback;
}
