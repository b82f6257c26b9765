using SkiaSharp;

namespace Swarmwake.Baker.Art;

/// <summary>A font to bake: each glyph becomes a white fill sprite and a fatter outline sprite.</summary>
/// <param name="Resolution">Atlas pixels to a reference pixel at the measuring size.</param>
internal sealed record Typeface(string Name, string File, float Resolution)
{
    private const float MeasuringSize = 100;

    public static readonly Typeface[] All =
    [
        new("heavy", "OpenSans-ExtraBold.ttf", 0.8f),
        new("body", "OpenSans-SemiBold.ttf", 0.5f),
    ];

    private static IEnumerable<string> Characters =>
        Enumerable
            .Range(' ', 95)
            .Concat(Enumerable.Range('\u00A0', 96))
            .Select(code => (char)code)
            .Concat("–—‘’“”•…€−Œœ")
            .Select(c => c.ToString());

    public Dictionary<string, float> Advances()
    {
        using var font = Open();
        return Characters.ToDictionary(character => character, character => font.MeasureText(character));
    }

    public IEnumerable<Picture> Pictures()
    {
        using var font = Open();
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = fill.Clone();
        (outline.Style, outline.StrokeJoin, outline.StrokeWidth) = (
            SKPaintStyle.StrokeAndFill,
            SKStrokeJoin.Round,
            MeasuringSize / 6
        );

        foreach (var character in Characters)
        {
            using var path = font.GetTextPath(character);
            var area = SKRect.Inflate(path.Bounds, outline.StrokeWidth, outline.StrokeWidth);
            foreach (var (suffix, paint) in new[] { ("", fill), ("/outline", outline) })
                if (
                    Picture.Draw(
                        $"font/{Name}/{character}{suffix}",
                        area,
                        Resolution,
                        1,
                        trim: true,
                        canvas => canvas.DrawPath(path, paint)
                    ) is
                    { } picture
                )
                    yield return picture;
        }
    }

    private SKFont Open() =>
        new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", File)), MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
