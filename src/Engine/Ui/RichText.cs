/*
 * Turns a label's text into a flat list of symbols that Label breaks into lines and places. Parse
 * walks the text once and offers whatever follows a '<' to the picture, colour and size readers in
 * turn; the first to accept it consumes the tag. Open colours and sizes wait on two stacks, whose
 * tops style the characters that follow.
 */
using System.Globalization;

namespace Swarmwake.Engine.Ui;

/// <summary>One character or inline picture, with the colour (null for the label's own) and the scale its tags give it.</summary>
internal readonly record struct Symbol(char Character, Color? Color, float Scale, Sprite? Picture = null);

/// <summary>
/// Reads colour, size and sprite tags. Tags may nest or stay unclosed, one cut short by the end of the text is hidden
/// (a typewriter shows such texts), and anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const string PictureFolder = "ui/inline/";
    /// <summary>
    /// A picture's symbol carries this character, so it also appears in Label.PlainText.
    /// </summary>
    private const char PictureCharacter = '\uFFFC';

    /// <summary>
    /// Must cover each tag read below, or a missing one would show as text while a typewriter is
    /// still spelling it out.
    /// </summary>
    private static readonly string[] TagStarts = ["color=", "/color", "size=", "/size", "sprite name="];
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex("#ff4d5a"),
        ["orange"] = Color.Hex("#ff8a3d"),
        ["yellow"] = Color.Hex("#ffc83d"),
        ["green"] = Color.Hex("#4cc94a"),
        ["blue"] = Color.Hex("#3f8cf0"),
        ["purple"] = Color.Hex("#b765f0"),
    };

    /// <param name="fontSize">What a size given in pixels is measured against.</param>
    public static void Parse(string text, bool literal, float fontSize, List<Symbol> symbols)
    {
        // Separate stacks let the two kinds overlap: closing a colour leaves a size opened inside
        // it in force.
        using var colors = Scratch<Color>.Rent();
        using var scales = Scratch<float>.Rent();
        symbols.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var scale = scales.Count > 0 ? scales[^1] : 1;
            if (text[i] == '<' && !literal)
            {
                var rest = text.AsSpan(i + 1);
                var length = rest.IndexOf('>');
                if (length < 0 && IsHalfTyped(rest))
                    return;
                // Without a '>' the tag is empty, which no reader accepts, so the '<' becomes
                // ordinary text.
                var tag = rest[..Math.Max(length, 0)];
                var picture = PictureOf(tag);
                if (picture is not null)
                    symbols.Add(new Symbol(PictureCharacter, null, scale, picture));
                if (picture is not null || ApplyColor(tag, colors) || ApplySize(tag, fontSize, scales))
                {
                    // Lands on the '>', which the loop's own step then passes.
                    i += length + 1;
                    continue;
                }
            }
            if (text[i] != '\r')
                symbols.Add(new Symbol(text[i], colors.Count > 0 ? colors[^1] : null, scale));
        }
    }

    private static bool IsHalfTyped(ReadOnlySpan<char> rest)
    {
        // Checked both ways: "color=#ff" is past its start, while "col" has not completed it. A
        // lone '<' at the end leaves an empty rest, which also matches.
        foreach (var start in TagStarts)
            if (rest.StartsWith(start) || start.AsSpan().StartsWith(rest))
                return true;
        return false;
    }

    private static Sprite? PictureOf(ReadOnlySpan<char> tag) =>
        tag.StartsWith("sprite name=") ? Atlas.Sprite(string.Concat(PictureFolder, ValueOf(tag))) : null;

    private static bool ApplyColor(ReadOnlySpan<char> tag, List<Color> colors)
    {
        if (tag is "/color")
            return Close(colors);
        var names = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();
        var value = ValueOf(tag);
        if (!tag.StartsWith("color=") || !(names.TryGetValue(value, out var color) || Color.TryParse(value, out color)))
            return false;
        colors.Add(color);
        return true;
    }

    private static bool ApplySize(ReadOnlySpan<char> tag, float fontSize, List<float> scales)
    {
        if (tag is "/size")
            return Close(scales);
        var value = ValueOf(tag);
        if (!tag.StartsWith("size=") || !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
            return false;
        // Replaces the enclosing scale instead of multiplying it: at font size 40, both "20" and
        // "50%" give 0.5, however deeply nested.
        scales.Add(size / (value.EndsWith('%') ? 100 : fontSize));
        return true;
    }

    private static bool Close<T>(List<T> open)
    {
        if (open.Count > 0)
            open.RemoveAt(open.Count - 1);
        // True even when nothing was open, so a stray closing tag is hidden too.
        return true;
    }

    /// <summary>
    /// Without an '=' this returns the whole tag, so callers must check the tag's start themselves.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');
}
