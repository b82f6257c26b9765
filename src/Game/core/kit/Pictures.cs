namespace Swarmwake.Game.Core;

/// <summary>The kit's boxes, pictures and surfaces. Each call adds a child in the middle of its parent and gives it back.</summary>
public static class Pictures
{
    private const float FullyRound = 100;
    private static readonly Layer UiLayer = Layer.Named("UI");

    /// <summary>An invisible rectangle to group or arrange other elements in.</summary>
    public static Entity AddBox(this INode parent, string name, float width = 0, float height = 0)
    {
        var box = parent.Entity.AddChild(name);
        box.Layer = UiLayer;
        return box.Sized(width, height);
    }

    /// <summary>A sprite at its native size.</summary>
    public static Image AddImage(this INode parent, Sprite sprite) =>
        parent.AddImage(sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite stretched, or nine-sliced if it has borders.</summary>
    public static Image AddImage(this INode parent, Sprite? sprite, float width, float height) =>
        parent.AddBox("Image", width, height).Add(new Image { Sprite = sprite });

    /// <summary>A sprite of any shape fitted into a square.</summary>
    public static Image AddIcon(this INode parent, Sprite? sprite, float size = 96) =>
        parent.AddBox("Icon", size, size).Add(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image AddColor(this INode parent, Color color) =>
        parent.AddImage("ui/kit/white").Fill().Tinted(color);

    /// <summary>The dark framed surface of boards. It blocks the pointer.</summary>
    public static Image AddPanel(this INode parent, float width, float height) =>
        parent.AddImage("ui/kit/panel", width, height).Named("Panel").Blocking();

    /// <summary>A cream card, for dark text, or a dark one, for light text.</summary>
    public static Image AddCard(this INode parent, float width, float height, bool dark = false) =>
        parent.AddImage(dark ? "ui/kit/card_dark" : "ui/kit/card", width, height).Named("Card");

    /// <summary>A hollow in a panel, or with <paramref name="light"/> in a cream card.</summary>
    public static Image AddWell(this INode parent, float width, float height, bool light = false) =>
        parent.AddImage(light ? "ui/kit/well_light" : "ui/kit/well", width, height).Named("Well");

    /// <summary>A coloured square that holds an icon.</summary>
    public static Image AddTile(this INode parent, Tone tone, float size, Sprite? icon = null)
    {
        var tile = parent.AddImage(tone.Face(), size, size).Named("Tile");
        if (icon is not null)
            tile.AddIcon(icon, size * 0.72f).At(0, 5);
        return tile;
    }

    /// <summary>A dark lozenge with fully round ends; tint it for another colour.</summary>
    public static Image AddPill(this INode parent, float width, float height = 64)
    {
        var pill = parent.AddImage("ui/kit/pill", width, height).Named("Pill").Tinted(Palette.Ink.WithAlpha(0.8f));
        pill.BorderScale = FullyRound;
        return pill;
    }

    /// <summary>A progress bar. Gives the fill, whose <see cref="Image.FillAmount"/> starts at 1, through <paramref name="fill"/>.</summary>
    public static Image AddBar(this INode parent, Tone tone, float width, float height, out Image fill)
    {
        var bar = parent.AddPill(width, height).Named("Bar").Tinted(Palette.Ink);
        fill = bar.AddImage(tone.Piece("fill")).Named("Fill").Fill(MathF.Min(6, height / 6));
        fill.BorderScale = fill.Rect.Height / fill.Sprite!.Size.Y;
        return bar;
    }

    /// <summary>A bright outline round its parent, to mark it as chosen.</summary>
    public static Image AddHighlight(this INode parent) =>
        parent.AddImage("ui/kit/frame").Named("Highlight").Fill(-10).Tinted(Palette.Yellow);

    /// <summary>The red dot in its parent's top right corner.</summary>
    public static Image AddDot(this INode parent) =>
        parent
            .AddImage("ui/kit/dot")
            .Named("Dot")
            .Floating()
            .Pin(Anchor.TopRight, -12, -12)
            .With(new Sway(1.1f) { Grow = 0.08f });

    public static Image AddGlow(this INode parent, Color color, float size) =>
        parent.AddImage("ui/kit/glow", size, size).Named("Glow").Floating().Tinted(color);

    /// <summary>Slowly turning beams over a glow, to stand behind a prize.</summary>
    public static Image AddRays(this INode parent, Color color, float size)
    {
        var glow = parent.AddGlow(color.WithAlpha(color.A * 0.7f), size).Named("Rays");
        glow.AddImage("ui/kit/rays", size, size).Tinted(color.WithAlpha(color.A * 0.6f)).With(new Spinner(-14));
        return glow;
    }

    /// <summary>A cut-out figure playing its idle clip, with its feet on the element's position.</summary>
    public static Rig AddFigure(this INode parent, string figure, float scale = 1) =>
        parent.Entity.AddChild("Figure").Scaled(scale).Add(new Rig(figure));
}
