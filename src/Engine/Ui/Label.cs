namespace Swarmwake.Engine.Ui;

/// <summary>
/// Rich text in its element's rectangle: it wraps, then shrinks until it fits. It is laid out only when something has
/// changed and somebody looks. It also works in the world, on an entity with a <see cref="Ui.Rect"/>.
/// </summary>
public sealed class Label : Renderer, IArranger
{
    /// <summary>Nothing shrinks below this many reference pixels; it would not be readable.</summary>
    public const float SmallestSize = 26;

    private const float ShrinkStep = 2;
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private Inputs laidOutFor;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40;

    /// <summary>The heavy face, for titles and numbers, or else the one for running text.</summary>
    public bool Heavy { get; set; } = true;

    public Color? Outline { get; set; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Shows tags as they are written. For anything that a player typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>Makes the element as wide as its text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the element as tall as its text.</summary>
    public bool FitsHeight { get; set; }

    public Rect Rect => field ??= Entity.GetOrAdd<Rect>();

    /// <summary>The room that the text takes, after shrinking.</summary>
    public Vector2 TextSize => LayOut().Size;

    /// <summary>The text without its tags, as the player reads it.</summary>
    public string PlainText => string.Concat(LayOut().Symbols.Select(symbol => symbol.Character));

    /// <summary>It does not fit even at the smallest size.</summary>
    public bool Overflows => !Fits(LayOut().Size);

    private Vector2 Room =>
        new(FitsWidth ? float.PositiveInfinity : Rect.Width, FitsHeight ? float.PositiveInfinity : Rect.Height);

    public override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;
        var placed = LayOut().Placed;
        var matrix = ArtMatrix;

        // All outlines go first, or each would cut into the letter before it.
        if (Outline is { } outline)
            foreach (var item in placed)
                DrawGlyph(list, item.Glyph?.Outline, item, matrix, outline.WithAlpha(outline.A * Tint(item).A));
        foreach (var item in placed)
        {
            DrawGlyph(list, item.Glyph?.Fill, item, matrix, Tint(item));
            if (item.Symbol.Picture is not { } picture)
                continue;
            var middle = new Vector2(TextBlock.PictureSize, Font.CapHeight / Font.Size) / 2;
            var area = Bounds.Around(item.Pen + middle * item.Size, new Vector2(TextBlock.PictureSize * item.Size));
            list.Add(picture, matrix, area, Paint with { Tint = Color.White.WithAlpha(Alpha) });
        }
    }

    void IArranger.Arrange()
    {
        if (FitsWidth || FitsHeight)
            Rect.Size = new Vector2(FitsWidth ? TextSize.X : Rect.Width, FitsHeight ? TextSize.Y : Rect.Height);
    }

    private Color Tint(in PlacedSymbol item) => item.Symbol.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;

    private void DrawGlyph(DrawList list, Sprite? sprite, in PlacedSymbol item, in Matrix3x2 matrix, Color tint)
    {
        if (sprite is null)
            return;
        var scale = item.Size / Font.Size;
        var area = new Bounds(item.Pen + sprite.Frame.Min * scale, item.Pen + sprite.Frame.Max * scale);
        list.Add(sprite, matrix, area, Paint with { Tint = tint });
    }

    private bool Fits(Vector2 size) => size.X <= Room.X + Tolerance && size.Y <= Room.Y + Tolerance;

    private TextBlock LayOut()
    {
        var inputs = new Inputs(Text, FontSize, Heavy, Alignment, Wraps, IsLiteral, Rect.Size, Room);
        if (inputs == laidOutFor)
            return block;
        laidOutFor = inputs;

        RichText.Parse(Text, IsLiteral, FontSize, block.Symbols);
        for (var size = FontSize; ; size = MathF.Max(SmallestSize, size - ShrinkStep))
        {
            block.Break(Heavy ? Font.Heavy : Font.Body, size, Wraps ? Room.X + Tolerance : float.PositiveInfinity);
            if (size <= SmallestSize || (Fits(block.Size) && !block.SplitsWord))
                break;
        }
        block.Place(Rect.Size, Alignment);
        return block;
    }

    private readonly record struct Inputs(
        string Text,
        float FontSize,
        bool Heavy,
        Vector2 Alignment,
        bool Wraps,
        bool IsLiteral,
        Vector2 Size,
        Vector2 Room
    );
}
