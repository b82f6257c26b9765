namespace Swarmwake.Engine.Effects;

/// <summary>A ribbon through points given in world units. Its sprite is stretched along it, x following the line.</summary>
public class LineRenderer : Renderer
{
    public LineRenderer() => DrawLayer = DrawLayer.Effects;

    public List<Vector2> Points { get; } = [];

    /// <summary>Plain white unless set.</summary>
    public Sprite? Sprite { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The width and colour at the last point, where they differ from those at the first.</summary>
    public float? EndWidth { get; set; }
    public Color? EndColor { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var heading = Points[i - 1].DirectionTo(Points[i]);
            var (fromRight, fromLeft) = EdgesAt(i - 1, heading);
            var (toRight, toLeft) = EdgesAt(i, heading);
            list.AddQuad(Sprite ?? Atlas.White, [fromRight, toRight, toLeft, fromLeft], Paint.Glow);
        }
    }

    /// <summary>Neighbouring segments share a mitred joint; at a sharp turn each ends square instead.</summary>
    private (Corner Right, Corner Left) EdgesAt(int index, Vector2 heading)
    {
        var point = Points[index];
        var arriving = Points[Math.Max(index - 1, 0)].DirectionTo(point);
        var leaving = point.DirectionTo(Points[Math.Min(index + 1, Points.Count - 1)]);
        var tangent = Vector2.Dot(arriving, leaving) < 0 ? heading : (arriving + leaving).Normalized();
        var narrowing = MathF.Max(0.5f, MathF.Max(Vector2.Dot(tangent, arriving), Vector2.Dot(tangent, leaving)));

        var along = index / (Points.Count - 1f);
        var side = tangent.Perpendicular() * Planar.Lerp(Width, EndWidth ?? Width, along) / (2 * narrowing);
        var color = EndColor is { } end ? Color.Lerp(Color, end, along) : Color;
        return (new Corner(point - side, new(along, 0), color), new Corner(point + side, new(along, 1), color));
    }
}
