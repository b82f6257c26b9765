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

    /// <summary>
    /// The spaces that cultures put into numbers and times (a narrow no-break space before "PM", a thin space between
    /// thousands), whichever the typeface has drawings for: they are blank, so an advance is all they need.
    /// </summary>
    private const string Spaces = "\u2007\u2008\u2009\u200A\u202F\u205F";

    /// <summary>
    /// Every character a screen can show: Latin-1, some punctuation and the spaces of numbers and dates. The lint checks
    /// that the texts and the languages' numbers and dates need no other.
    /// </summary>
    public static IEnumerable<string> Characters =>
        Enumerable
            .Range(' ', 95)
            .Concat(Enumerable.Range('\u00A0', 96))
            .Select(code => (char)code)
            .Concat("–—‘’“”•…€−Œœ")
            .Concat(Spaces)
            .Select(c => c.ToString());

    public Dictionary<string, float> Advances()
    {
        using var font = Open();
        return Characters
            .Where(character => font.ContainsGlyph(character[0]) || Spaces.Contains(character))
            .ToDictionary(character => character, character => Advance(font, character[0]));
    }

    /// <summary>A space that the typeface lacks takes the width its name promises: a digit's, a stop's or half a space.</summary>
    private static float Advance(SKFont font, char character) =>
        font.ContainsGlyph(character) ? font.MeasureText(character.ToString())
        : character == '\u2007' ? font.MeasureText("0")
        : character == '\u2008' ? font.MeasureText(".")
        : font.MeasureText(" ") / 2;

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

        foreach (var character in Characters.Where(character => font.ContainsGlyph(character[0])))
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
