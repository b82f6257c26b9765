/*
 * Turns one sprite and a rectangle into quads on a DrawList: a three by three grid, a run of
 * repeated tiles, or a fan of triangles about the middle. Each public method cuts the rectangle in
 * its own units, pairs every piece with a part of the sprite given as fractions from 0 to 1, and
 * lets the matrix place it. AddTiled asks ViewIn which tiles can be seen, and AddRadial asks Rim
 * for points on the outline.
 */
namespace Swarmwake.Engine.Drawing;

/// <summary>Ways to fill a rectangle with a sprite other than stretching it. Each matrix takes the rectangle to world units.</summary>
public static class Shapes
{
    /// <summary>Keeps the sprite's borders at their size, shrinking them only when the rectangle is too small.</summary>
    public static void AddSliced(
        this DrawList list,
        Sprite sprite,
        in Matrix3x2 matrix,
        Bounds area,
        in Paint paint,
        float borderScale = 1
    )
    {
        var low = new Vector2(sprite.Borders.X, sprite.Borders.W);
        var high = new Vector2(sprite.Borders.Z, sprite.Borders.Y);
        // The floor of one avoids dividing by zero when there are no borders. With side borders of
        // 20 each and an area 30 wide, room.X is 0.75, so both shrink to 15 and the middle column
        // is skipped as empty.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        // These cuts ignore the scale, so a shrunken border still shows all of its art.
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = new Bounds(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var part = new Bounds(new(parts[x].X, parts[y].Y), new(parts[x + 1].X, parts[y + 1].Y));
            if (cell.Size is { X: > 0, Y: > 0 })
                list.AddPart(sprite, matrix, cell, part, paint);
        }
    }

    /// <summary>Repeats the sprite at its native size, shifted by an offset measured in tiles.</summary>
    public static void AddTiled(
        this DrawList list,
        Sprite sprite,
        in Matrix3x2 matrix,
        Bounds area,
        in Paint paint,
        Vector2 offset = default
    )
    {
        var size = sprite.Size;
        var origin = area.Min - offset * size;
        var shown = area.Intersection(ViewIn(list, matrix));
        // With tiles 100 wide, a fully visible area from 0 to 250 and an offset of 0.25, origin is
        // -25 and tiles 0 to 2 are drawn, the first showing its part from 0.25 to 1.
        var (first, last) = ((shown.Min - origin) / size, (shown.Max - origin) / size);

        for (var y = MathF.Floor(first.Y); y < last.Y; y++)
        for (var x = MathF.Floor(first.X); x < last.X; x++)
        {
            var corner = origin + new Vector2(x, y) * size;
            // The far edge uses the same sum as the next tile's corner, so rounding opens no seam.
            var cell = new Bounds(corner, origin + new Vector2(x + 1, y + 1) * size).Intersection(area);
            list.AddPart(
                sprite,
                matrix,
                cell,
                new Bounds((cell.Min - corner) / size, (cell.Max - corner) / size),
                paint
            );
        }
    }

    /// <summary>Shows a sector of the sprite, swept from twelve o'clock like a clock's hand.</summary>
    public static void AddRadial(
        this DrawList list,
        Sprite sprite,
        in Matrix3x2 matrix,
        Bounds area,
        in Paint paint,
        float amount,
        bool clockwise = true
    )
    {
        var sweep = Planar.Clamp01(amount) * 360;
        var sign = clockwise ? -1 : 1;
        Span<Corner> corners = stackalloc Corner[4];
        // Steps of 45 degrees put the square's corners on wedge edges, so each wedge is a plain
        // triangle. An amount of 0.3 sweeps 108 degrees: 45, 45 and 18.
        for (float from = 0; from < sweep; from += 45)
        {
            var end = Rim(90 + sign * MathF.Min(from + 45, sweep));
            ReadOnlySpan<Vector2> parts = [new(0.5f), Rim(90 + sign * from), end, end];
            for (var i = 0; i < 4; i++)
                corners[i] = new Corner(
                    Vector2.Transform(area.Min + area.Size * parts[i], matrix),
                    parts[i],
                    paint.Tint
                );
            list.AddQuad(sprite, corners, paint.Glow);
        }
    }

    /// <summary>Where a ray from the middle of the unit square leaves it.</summary>
    private static Vector2 Rim(float degrees)
    {
        var direction = Planar.Direction(degrees);
        // Scales the longer component to one half: 45 degrees gives (1, 1).
        return new Vector2(0.5f) + direction / (2 * MathF.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
    }

    private static Bounds ViewIn(DrawList list, in Matrix3x2 matrix)
    {
        if (!Matrix3x2.Invert(matrix, out var inverse))
            return default;
        var size = list.View.Size;
        // Summing the absolute axes boxes in a turned view, so no visible tile is missed.
        var across = Vector2.Abs(new Vector2(inverse.M11, inverse.M12)) * size.X;
        var up = Vector2.Abs(new Vector2(inverse.M21, inverse.M22)) * size.Y;
        return Bounds.Around(Vector2.Transform(list.View.Center, inverse), across + up);
    }
}
