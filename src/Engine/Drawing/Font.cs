namespace Swarmwake.Engine.Drawing;

/// <summary>
/// One glyph at <see cref="Font.Size"/>. Both sprites are white and have their pivot on the baseline at the pen; the
/// outline is the fill grown by a twelfth of the size, to be drawn behind it. A space has neither.
/// </summary>
public sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline);

/// <summary>A typeface whose glyphs are atlas sprites. Multiply every measure by the wanted size over <see cref="Size"/>.</summary>
public sealed class Font
{
    /// <summary>The size, in reference pixels, that all measures are given at.</summary>
    public const float Size = 100;

    /// <summary>From the baseline to the top of a capital.</summary>
    public const float CapHeight = 71.4f;

    private readonly Dictionary<char, Glyph> glyphs = [];

    private Font(string name) =>
        glyphs = Content.Walk(
            "baked/fonts.json",
            root =>
                root.GetProperty(name)
                    .EnumerateObject()
                    .ToDictionary(
                        glyph => glyph.Name[0],
                        glyph => new Glyph(
                            glyph.Value.GetSingle(),
                            Atlas.Find($"font/{name}/{glyph.Name}"),
                            Atlas.Find($"font/{name}/{glyph.Name}/outline")
                        )
                    )
        );

    /// <summary>For titles, buttons and numbers.</summary>
    public static Font Heavy => field ??= new Font("heavy");

    /// <summary>For running text.</summary>
    public static Font Body => field ??= new Font("body");

    /// <summary>
    /// A character that the font lacks shows as a question mark, except a space, which stays blank: a culture of
    /// another machine may put a space of its own into a time or a number.
    /// </summary>
    public Glyph this[char character] =>
        glyphs.GetValueOrDefault(character) ?? (char.IsWhiteSpace(character) ? glyphs[' '] : glyphs['?']);

    public bool Has(char character) => glyphs.ContainsKey(character);
}
