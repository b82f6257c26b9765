/*
 * Turns the steps of a flag into SVG elements in the order they are written, so a later step
 * paints over an earlier one. Draw splits each step into words and handles the frame and rotation
 * itself, Step picks the element by the first word, and the helpers compute bands, stars,
 * crescents and the jack. No state is kept between calls: the named colours come in with the call,
 * and FlagBook wraps the result in a root element. An unknown step, colour or number raises a
 * FormatException, to which FlagBook adds the country's code.
 */
using System.Globalization;
using System.Text;

namespace Swarmwake.Baker.Flags;

/// <summary>
/// Turns one country's line of the flag book into SVG. Flags are drawn on a field 150 wide and 100 tall, x right
/// and y down from the top left corner, clipped to a rounded frame with an ink rim.
/// </summary>
internal static class FlagDrawing
{
    /// <summary>
    /// FlagBook shifts the drawing by half of Width and Height to centre it. The light and the
    /// bands use the literals -5, 160 and 110 to overshoot this field by 5 on each side, so those
    /// must change with it.
    /// </summary>
    public const float Width = 150;
    public const float Height = 100;
    private const string Ink = "#1b1633";
    private const float Corner = 9;

    /// <summary>The flag's SVG elements in field coordinates.</summary>
    public static string Draw(string code, string[] steps, IReadOnlyDictionary<string, string> colours)
    {
        var (frame, body) = (Frame("rect"), new StringBuilder());
        foreach (var step in steps)
        {
            var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The frame is used only after the loop, so "shape" may stand anywhere in the line and
            // the last one wins. A "turn" takes an angle and a centre, then a whole step whose
            // words count from 0 again. Step knows neither "shape" nor "turn", so a turn cannot
            // hold another.
            if (words is ["shape", var shape])
                frame = Frame(shape);
            else if (words is ["turn", var angle, var x, var y, _, ..])
                body.Append(
                    Invariant($"""<g transform="rotate({Number(angle)} {Number(x)} {Number(y)})">""")
                        + $"{Step(words[4..], step, colours)}</g>"
                );
            else
                body.Append(Step(words, step, colours));
        }
        // Light from above: a sheen at the top and a shade at the foot, over whatever colours the flag has.
        var (clip, light) = ($"clip{code}", $"light{code}");
        // The light lies inside the clipped group, over the body. The rim comes last and outside
        // the clip, or its outer half would be cut away. That half reaches 2.25 beyond the frame,
        // within the margin of 3 that the box in FlagBook.Sheet leaves round the field.
        return $"""<clipPath id="{clip}"><path d="{frame}"/></clipPath>"""
            + $"""<linearGradient id="{light}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffffff" stop-opacity="0.16"/>"""
            + $"""<stop offset="0.25" stop-color="#ffffff" stop-opacity="0"/><stop offset="0.75" stop-color="{Ink}" stop-opacity="0"/>"""
            + $"""<stop offset="1" stop-color="{Ink}" stop-opacity="0.14"/></linearGradient>"""
            + $"""<g clip-path="url(#{clip})">{body}<rect x="-5" y="-5" width="160" height="110" fill="url(#{light})"/></g>"""
            + $"""<path d="{frame}" fill="none" stroke="{Ink}" stroke-width="4.5" stroke-linejoin="round"/>""";
    }

    /// <summary>
    /// A shape crops the field and does not rescale it. In "square" only x from 25 to 125 shows, so
    /// three equal upright bands of 50 appear as 25, 50 and 25.
    /// </summary>
    private static string Frame(string shape) =>
        shape switch
        {
            "rect" => RoundedBox(0, 0, Width, Height),
            "square" => RoundedBox(25, 0, 100, 100),
            "narrow" => RoundedBox(12.5f, 0, 125, 100),
            // Two stacked pennants, leaning on the hoist.
            "pennant" => "M30 0L108 47H58L108 100H30Z",
            _ => throw new FormatException($"\"{shape}\" is no flag shape: rect, square, narrow or pennant."),
        };

    /// <summary>
    /// Each corner is a quadratic curve whose control point is the box's sharp corner. The full
    /// field gives M9 0H141Q150 0 150 9V91 and so on round. A box needs at least 18 each way, or
    /// the straight edges would run backwards.
    /// </summary>
    private static string RoundedBox(float x, float y, float w, float h)
    {
        var (right, bottom, c) = (x + w, y + h, Corner);
        return Invariant(
            $"M{x + c} {y}H{right - c}Q{right} {y} {right} {y + c}V{bottom - c}Q{right} {bottom} {right - c} {bottom}H{x + c}Q{x} {bottom} {x} {bottom - c}V{y + c}Q{x} {y} {x + c} {y}Z"
        );
    }

    /// <summary>
    /// Words are read by place: 0 is the step's name and 1 its colour, save for the bands, which
    /// hold a colour in each word, and "jack", which has none and starts its numbers at 1.
    /// </summary>
    private static string Step(string[] words, string step, IReadOnlyDictionary<string, string> colours)
    {
        string Colour(int i) => ColourOf(words[i], colours);
        // NaN marks a number that must be given; any other default makes it optional.
        float N(int i, float otherwise = float.NaN) =>
            i < words.Length ? Number(words[i])
            : float.IsNaN(otherwise) ? throw new FormatException($"\"{step}\" lacks a number.")
            : otherwise;
        string Rest(int i) => string.Join(' ', words[i..]);
        // Points are copied as written once a comma is found in them, so their numbers are not
        // parsed here.
        string Points(int from) =>
            string.Join(' ', words[from..].Select(point => point.Contains(',') ? point : throw Odd(point)));
        Exception Odd(string word) => new FormatException($"\"{word}\" in \"{step}\" is no point x,y.");

        return words[0] switch
        {
            "h" or "v" => Bands(words[0] == "h", words[1..], colours),
            "rect" => Invariant($"""<rect x="{N(2)}" y="{N(3)}" width="{N(4)}" height="{N(5)}" fill="{Colour(1)}"/>"""),
            "poly" => $"""<polygon points="{Points(2)}" fill="{Colour(1)}"/>""",
            "circle" => Invariant($"""<circle cx="{N(2)}" cy="{N(3)}" r="{N(4)}" fill="{Colour(1)}"/>"""),
            "ellipse" => Invariant(
                $"""<ellipse cx="{N(2)}" cy="{N(3)}" rx="{N(4)}" ry="{N(5)}" fill="{Colour(1)}"/>"""
            ),
            "ring" => Invariant(
                $"""<circle cx="{N(2)}" cy="{N(3)}" r="{N(4)}" fill="none" stroke="{Colour(1)}" stroke-width="{N(5)}"/>"""
            ),
            "star" => Polygon(Colour(1), Star(N(2), N(3), N(4), (int)N(5, 5), N(6, 0), N(7, 0))),
            "crescent" => Polygon(Colour(1), Crescent(N(2), N(3), N(4), N(5), N(6), N(7))),
            "line" => Invariant(
                $"""<polyline points="{Points(3)}" fill="none" stroke="{Colour(1)}" stroke-width="{N(2)}" stroke-linecap="butt" stroke-linejoin="miter"/>"""
            ),
            "stroke" => Invariant(
                $"""<path d="{Rest(3)}" fill="none" stroke="{Colour(1)}" stroke-width="{N(2)}" stroke-linecap="round" stroke-linejoin="round"/>"""
            ),
            "path" => $"""<path d="{Rest(2)}" fill="{Colour(1)}"/>""",
            "starring" => StarRing(Colour(1), N(2), N(3), N(4), (int)N(5), N(6), N(7, 0), N(8, 360)),
            "grid" => Grid(Colour(1), N(2), N(3), N(4), N(5), N(6), (int)N(7), (int)N(8), N(9, 0) != 0),
            "jack" => Jack(N(1), N(2), N(3), N(4)),
            _ => throw new FormatException($"\"{words[0]}\" is no drawing step."),
        };
    }

    /// <summary>Equal bands, or weighted ones written colour:weight.</summary>
    private static string Bands(bool across, string[] bands, IReadOnlyDictionary<string, string> colours)
    {
        var parts = bands.Select(band => band.Split(':')).ToArray();
        // A band without a weight counts as 1. Across the flag, weights 1, 2 and 1 give heights of
        // 100 × 1/4 = 25, then 50 and 25, starting at 0, 25 and 75.
        var weights = parts.Select(p => p.Length > 1 ? Number(p[1]) : 1).ToArray();
        var (total, at, svg) = (weights.Sum(), 0f, new StringBuilder());
        for (var i = 0; i < parts.Length; i++)
        {
            var colour = ColourOf(parts[i][0], colours);
            var size = (across ? Height : Width) * weights[i] / total;
            // Each band reaches under the next, so no seam shows between them.
            var reach = i < parts.Length - 1 ? 0.6f : 0;
            svg.Append(
                across
                    ? Invariant($"""<rect x="-5" y="{at}" width="160" height="{size + reach}" fill="{colour}"/>""")
                    : Invariant($"""<rect x="{at}" y="-5" width="{size + reach}" height="110" fill="{colour}"/>""")
            );
            at += size;
        }
        return svg.ToString();
    }

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{word}\" is no number.");

    private static string ColourOf(string word, IReadOnlyDictionary<string, string> colours) =>
        word.StartsWith('#') ? word
        : colours.TryGetValue(word, out var hex) ? hex
        : throw new FormatException($"\"{word}\" is no colour.");

    /// <summary>
    /// Yields tips and inner corners by turns, so five points make ten vertices. Y runs down, so
    /// the 90 degrees taken off put the first tip at the top, and a positive turn goes clockwise.
    /// </summary>
    private static IEnumerable<(float, float)> Star(float cx, float cy, float r, int points, float turn, float inner)
    {
        // An inner of 0 asks for a ratio to suit the count: seven points get 0.3 + 0.175 = 0.475,
        // and from 16 points on it stays at 0.7.
        if (inner == 0)
            inner =
                points == 5 ? 0.382f
                : points <= 4 ? 0.38f
                : MathF.Min(0.7f, 0.3f + points * 0.025f);
        for (var i = 0; i < points * 2; i++)
        {
            var angle = (turn - 90 + i * 180f / points) * MathF.PI / 180;
            var radius = i % 2 == 0 ? r : r * inner;
            yield return (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
    }

    /// <summary>A disc of radius <paramref name="r"/> less a disc of radius <paramref name="bite"/> moved by (dx, dy).</summary>
    private static IEnumerable<(float, float)> Crescent(float cx, float cy, float r, float dx, float dy, float bite)
    {
        const int Steps = 48;
        var d = MathF.Sqrt(dx * dx + dy * dy);
        var toward = MathF.Atan2(dy, dx);
        // The law of cosines gives the half angle between the horns, seen from each disc's centre.
        // With r 30, bite 24 and a shift of 10, alpha is about 45 degrees and beta about 118.
        // Where the rims do not cross, the ratio leaves the range of Acos, and the clamp prevents
        // a NaN. A bite wholly inside then gives alpha 0 and beta 180 degrees: two full circles
        // wound opposite ways, which leaves a hole.
        var alpha = MathF.Acos(Math.Clamp((r * r + d * d - bite * bite) / (2 * r * d), -1, 1));
        var beta = MathF.Acos(Math.Clamp((bite * bite + d * d - r * r) / (2 * bite * d), -1, 1));
        // The outer rim from one horn to the other round the back, then the bite's rim back again.
        for (var i = 0; i <= Steps; i++)
        {
            var angle = toward + alpha + (2 * MathF.PI - 2 * alpha) * i / Steps;
            yield return (cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        }
        var back = toward + MathF.PI;
        for (var i = 0; i <= Steps; i++)
        {
            // The first point here is the horn where the outer rim ended, so the polygon joins
            // without a jump. The angle falls while the outer one rose, which carves the bite out.
            var angle = back + beta - 2 * beta * i / Steps;
            yield return (cx + dx + bite * MathF.Cos(angle), cy + dy + bite * MathF.Sin(angle));
        }
    }

    private static string Polygon(string colour, IEnumerable<(float X, float Y)> points) =>
        $"""<polygon points="{string.Join(' ', points.Select(p => Invariant($"{p.X:0.##},{p.Y:0.##}")))}" fill="{colour}"/>""";

    /// <summary>Rows of stars; staggered rows hold one star fewer, set between the stars of the rows about them.</summary>
    private static string Grid(
        string colour,
        float r,
        float x,
        float y,
        float w,
        float h,
        int rows,
        int columns,
        bool stagger
    )
    {
        var svg = new StringBuilder();
        // Staggered rows are laid out in half steps. Six columns make dx a eleventh of the width,
        // with stars at 0.5, 2.5 up to 10.5 in even rows and 1.5 up to 9.5 in odd ones; nine such
        // rows hold 5 × 6 + 4 × 5 = 50 stars.
        var (dx, dy) = (w / (stagger ? columns * 2 - 1 : columns), h / rows);
        for (var row = 0; row < rows; row++)
        {
            var shifted = stagger && row % 2 == 1;
            for (var column = 0; column < columns - (shifted ? 1 : 0); column++)
            {
                var cx = x + (stagger ? (column * 2 + (shifted ? 1 : 0) + 0.5f) * dx : (column + 0.5f) * dx);
                svg.Append(Polygon(colour, Star(cx, y + (row + 0.5f) * dy, r, 5, 0, 0)));
            }
        }
        return svg.ToString();
    }

    /// <summary>Stars set evenly on an arc, by degrees clockwise from the top; a whole circle unless told otherwise.</summary>
    private static string StarRing(
        string colour,
        float cx,
        float cy,
        float radius,
        int count,
        float r,
        float from,
        float to
    )
    {
        var svg = new StringBuilder();
        var whole = Math.Abs(to - from) >= 360;
        for (var i = 0; i < count; i++)
        {
            // A whole circle is divided by the count, or the last star would land on the first: 12
            // stars stand 30 degrees apart. An arc has stars at both ends, so five from 0 to 180
            // stand 45 apart. The Max keeps a lone star from dividing by zero and leaves it at the
            // start.
            var degrees = from + (to - from) * i / (whole ? count : Math.Max(1, count - 1));
            var angle = (degrees - 90) * MathF.PI / 180;
            svg.Append(
                Polygon(colour, Star(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle), r, 5, 0, 0))
            );
        }
        return svg.ToString();
    }

    /// <summary>The union flag of crosses, fitted to a rectangle.</summary>
    private static string Jack(float x, float y, float w, float h)
    {
        // The place is part of the id, so jacks at different places in one flag keep separate
        // clips.
        var id = Invariant($"jack{x}_{y}");
        // Drawn at 60 by 30 and scaled to fit. The "half" clip is four triangles, one along each
        // diagonal arm, so the red shows on only one side of each arm's centre line. The upright
        // cross must follow the diagonals, as it covers their middle.
        return Invariant($"""<g transform="translate({x} {y}) scale({w / 60} {h / 30})">""")
            + $"""<clipPath id="{id}"><rect width="60" height="30"/></clipPath>"""
            + $"""<clipPath id="{id}half"><path d="M30 15H60V30ZV30H0ZH0V0ZV0H60Z"/></clipPath>"""
            + $"""<g clip-path="url(#{id})"><rect width="60" height="30" fill="#012169"/>"""
            + """<path d="M0 0L60 30M60 0L0 30" stroke="#ffffff" stroke-width="6"/>"""
            + $"""<path d="M0 0L60 30M60 0L0 30" stroke="#c8102e" stroke-width="4" clip-path="url(#{id}half)"/>"""
            + """<path d="M30 0V30M0 15H60" stroke="#ffffff" stroke-width="10"/>"""
            + """<path d="M30 0V30M0 15H60" stroke="#c8102e" stroke-width="6"/></g></g>""";
    }

    /// <summary>
    /// A culture with decimal commas would turn 12.5 into "12,5", which SVG reads as two numbers.
    /// Interpolated text that holds a float has to pass through here.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
