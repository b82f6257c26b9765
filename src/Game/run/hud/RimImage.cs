namespace Swarmwake.Game.Run;

/// <summary>
/// The red rim around the screen. Its picture is clear inside an ellipse in the middle, so it is drawn as bands that
/// leave that ellipse out: the rim flashes with almost every hit late in a stage, and filling the clear middle of the
/// screen each time costs as much as the rest of the rim.
/// </summary>
public sealed class RimImage : Image
{
    /// <summary>Bands from the middle to the top, and again to the bottom.</summary>
    private const int Bands = 8;

    /// <summary>
    /// Half the clear ellipse, as parts of the picture. The vignette's gradient reaches 0.72 of its frame and is clear
    /// to 0.55 of that, an ellipse of 0.41 by 0.40 of the picture; this is a little less, so that the sampling of the
    /// pixels just outside it is never cut off.
    /// </summary>
    private static readonly Vector2 Clear = new(0.395f, 0.39f);

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var matrix = Entity.WorldMatrix;
        var area = Rect.LocalBounds;
        var edge = 0.5f - Clear.Y;
        Strip(list, matrix, area, 0, edge, 0);
        Strip(list, matrix, area, 1 - edge, 1, 0);
        for (var band = 0; band < Bands; band++)
        {
            // Within a band the ellipse is narrowest at the band's side away from the middle.
            var (near, far) = ((float)band / Bands, (float)(band + 1) / Bands);
            var halfClear = Clear.X * MathF.Sqrt(1 - far * far);
            Strip(list, matrix, area, 0.5f - far * Clear.Y, 0.5f - near * Clear.Y, halfClear);
            Strip(list, matrix, area, 0.5f + near * Clear.Y, 0.5f + far * Clear.Y, halfClear);
        }
    }

    /// <summary>Draws a horizontal strip of the picture, from one part of its height to another, less its middle.</summary>
    private void Strip(DrawList list, in Matrix3x2 matrix, Bounds area, float low, float high, float halfClear)
    {
        if (halfClear <= 0)
        {
            Part(list, matrix, area, new(0, low), new(1, high));
            return;
        }
        Part(list, matrix, area, new(0, low), new(0.5f - halfClear, high));
        Part(list, matrix, area, new(0.5f + halfClear, low), new(1, high));
    }

    private void Part(DrawList list, in Matrix3x2 matrix, Bounds area, Vector2 from, Vector2 to) =>
        list.AddPart(
            Sprite!,
            matrix,
            new Bounds(area.Min + area.Size * from, area.Min + area.Size * to),
            new Bounds(from, to),
            Paint
        );
}
