namespace Swarmwake.Engine.Ui;

/// <summary>A symbol with its pen position on the baseline and its font size in pixels.</summary>
internal readonly record struct PlacedSymbol(Symbol Symbol, Glyph? Glyph, Vector2 Pen, float Size);

/// <summary>Breaks symbols into lines and places them. It keeps its lists, so laying out again allocates nothing.</summary>
internal sealed class TextBlock
{
    /// <summary>The side of an inline picture, in font sizes.</summary>
    public const float PictureSize = 1.2f;

    private const float LineGap = 0.26f;

    // A line is one font size tall, with the capitals in its middle.
    private const float Ascent = (1 + Font.CapHeight / Font.Size) / 2;

    private readonly List<Line> lines = [];
    private Font font = null!;
    private float fontSize;

    public List<Symbol> Symbols { get; } = [];
    public List<PlacedSymbol> Placed { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>A word was wider than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(Font typeface, float size, float maxWidth)
    {
        (font, fontSize, Size, SplitsWord) = (typeface, size, default, false);
        lines.Clear();
        for (var start = 0; start < Symbols.Count; )
        {
            var end = SparingLastWord(start, EndOfLine(start, maxWidth), maxWidth);
            AddLine(start, end);
            start = end < Symbols.Count && Symbols[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    /// <summary>Places the lines of the last <see cref="Break"/> in a box around the origin.</summary>
    public void Place(Vector2 box, Vector2 alignment)
    {
        Placed.Clear();
        var top = alignment.Y * (box.Y - Size.Y) / 2 + Size.Y / 2;
        foreach (var (start, end, width, height) in lines)
        {
            var pen = new Vector2(alignment.X * (box.X - width) / 2 - width / 2, top - height * Ascent);
            for (var i = start; i < end; i++)
            {
                var symbol = Symbols[i];
                var glyph = symbol.Picture is null ? font[symbol.Character] : null;
                Placed.Add(new PlacedSymbol(symbol, glyph, pen, symbol.Scale * fontSize));
                pen.X += Advance(symbol);
            }
            top -= height + LineGap * fontSize;
        }
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, start);
        for (var i = start; i < Symbols.Count; i++)
        {
            if (Symbols[i].Character == '\n')
                return i;
            if (Symbols[i].Character == ' ')
                lastSpace = i;
            width += Advance(Symbols[i]);
            if (width <= maxWidth || i == start)
                continue;
            SplitsWord |= lastSpace == start;
            return lastSpace > start ? lastSpace : i;
        }
        return Symbols.Count;
    }

    /// <summary>
    /// Where a wrapped line should end so that the next is not one word alone: when the rest of the paragraph is a
    /// single word, the line gives up its own last word to it, if both fit together.
    /// </summary>
    private int SparingLastWord(int start, int end, float maxWidth)
    {
        if (end >= Symbols.Count || Symbols[end].Character != ' ')
            return end;
        var (paragraphEnd, width) = (end + 1, 0f);
        for (; paragraphEnd < Symbols.Count && Symbols[paragraphEnd].Character != '\n'; paragraphEnd++)
            if (Symbols[paragraphEnd].Character == ' ')
                return end;
        var lastSpace = end - 1;
        while (lastSpace > start && Symbols[lastSpace].Character != ' ')
            lastSpace--;
        if (lastSpace <= start || paragraphEnd == end + 1)
            return end;
        for (var i = lastSpace + 1; i < paragraphEnd; i++)
            width += Advance(Symbols[i]);
        return width <= maxWidth ? lastSpace : end;
    }

    private void AddLine(int start, int end)
    {
        var (width, height) = (0f, start == end ? fontSize : 0);
        for (var i = start; i < end; i++)
            (width, height) = (width + Advance(Symbols[i]), MathF.Max(height, Symbols[i].Scale * fontSize));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height + (lines.Count > 0 ? LineGap * fontSize : 0));
        lines.Add(new Line(start, end, width, height));
    }

    private float Advance(Symbol symbol) =>
        (symbol.Picture is null ? font[symbol.Character].Advance / Font.Size : PictureSize) * symbol.Scale * fontSize;

    private readonly record struct Line(int Start, int End, float Width, float Height);
}
