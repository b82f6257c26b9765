namespace Swarmwake.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The common part; of no size when there is none.</summary>
    public Bounds Intersection(Bounds other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Bounds(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
