namespace Swarmwake.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds the points, of which there must be at least one.</summary>
    public static Bounds Of(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points[1..])
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        return new Bounds(min, max);
    }

    public Bounds Union(Bounds other) => Of(Min, Max, other.Min, other.Max);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    // No short circuit: in a crowd each comparison is a coin toss, and one branch is cheaper than four.
    public bool Overlaps(in Bounds other) =>
        (Min.X <= other.Max.X) & (Max.X >= other.Min.X) & (Min.Y <= other.Max.Y) & (Max.Y >= other.Min.Y);

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// The nearest place where a box of these half sizes lies inside. One too large to fit keeps to the lower edge.
    /// </summary>
    public Vector2 Confine(Vector2 point, Vector2 extents) =>
        Vector2.Max(Min + extents, Vector2.Min(point, Max - extents));

    /// <summary>The common part; of no size when there is none.</summary>
    public Bounds Intersection(Bounds other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Bounds(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
