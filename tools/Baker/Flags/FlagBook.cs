using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Swarmwake.Baker.Flags;

/// <summary>
/// The flags of every country, one line each in a short drawing language (see the head of the book). Each becomes a
/// sprite of the atlas and a square PNG file that a flag server can hand out.
/// </summary>
internal sealed class FlagBook
{
    /// <summary>The side of the square PNG files, in pixels.</summary>
    public const int FileSide = 192;

    private const float Side = 160;

    public FlagBook(string text)
    {
        var colours = new Dictionary<string, string>();
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith("//"));
        foreach (var line in lines)
        {
            if (line.StartsWith('='))
            {
                var (name, hex) = line[1..].Trim().Split(' ', 2, StringSplitOptions.TrimEntries) switch
                {
                    [var n, var h] => (n, h),
                    _ => throw new FormatException($"\"{line}\" should name a colour: = name #rrggbb."),
                };
                colours[name] = hex;
                continue;
            }
            var code = line[..2];
            if (line.Length < 3 || line[2] != ' ' || !code.All(char.IsAsciiLetterUpper))
                throw new FormatException($"\"{line}\" should begin with a country's two capital letters.");
            var steps = line[3..].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            try
            {
                if (!Drawings.TryAdd(code, FlagDrawing.Draw(code, steps, colours)))
                    throw new FormatException("it is drawn twice.");
            }
            catch (Exception problem) when (problem is FormatException or ArgumentException)
            {
                throw new FormatException($"{code}: {problem.Message}", problem);
            }
        }
    }

    /// <summary>Each country's drawing, by its code in capitals, in field coordinates.</summary>
    public Dictionary<string, string> Drawings { get; } = [];

    /// <summary>A sheet of one sprite, the flag centred on its pivot.</summary>
    public string Sheet(string code) =>
        Svg(
            code,
            $"""viewBox="0 0 {Side} {Side}" data-density="0.6" data-box="-78 -53 156 106" """,
            $"translate({Side / 2} {Side / 2}) "
        );

    public byte[] File(string code)
    {
        using var svg = new SKSvg();
        var text = Svg(
            code,
            $"""viewBox="{-Side / 2} {-Side / 2} {Side} {Side}" width="{Side}" height="{Side}" """,
            ""
        );
        var drawing = svg.FromSvg(text) ?? throw new FormatException($"{code} cannot be drawn.");
        using var bitmap = new SKBitmap(FileSide, FileSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(FileSide / Side);
            canvas.DrawPicture(drawing);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private string Svg(string code, string root, string place) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" {root}><g id="{code}" transform="{place}translate({-FlagDrawing.Width / 2} {-FlagDrawing.Height / 2})">{Drawings[code]}</g></svg>"""
        );
}
