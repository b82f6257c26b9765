namespace Swarmwake.Game.Core;

/// <summary>The kit's labels. They start white with an ink outline, centred and one line tall.</summary>
public static class Texts
{
    private const float LineRoom = 1.3f;
    private static readonly Color BodyInk = Color.Hex("#4a4470");

    /// <summary>A label for text that code sets. With no width it is as wide as its text.</summary>
    public static Label AddText(this INode parent, string text, float size, float width = 0, float height = 0) =>
        parent
            .AddBox("Text", width, height > 0 ? height : size * LineRoom)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Outline = Palette.Ink,
                    FitsWidth = width <= 0,
                }
            );

    /// <summary>A label that shows a text key and follows the language.</summary>
    public static Label AddLabel(this INode parent, string key, float size, float width = 0, float height = 0) =>
        parent.AddText("", size, width, height).Localize(key);

    /// <summary>Gives a label its key, replacing any that it had, with values for the placeholders.</summary>
    public static Label Localize(this Label label, string key, params object[] values)
    {
        var text = label.Entity.GetOrAdd<LanguageText>();
        (text.key, text.formats) = (key, values);
        text.SetText();
        return label;
    }

    /// <summary>A heading on a cream card.</summary>
    public static Label Ink(this Label label) => label.Styled(heavy: true, Palette.Ink);

    /// <summary>Running text on a cream card.</summary>
    public static Label Body(this Label label) => label.Styled(heavy: false, BodyInk);

    /// <summary>Running text on a dark surface.</summary>
    public static Label Light(this Label label) => label.Styled(heavy: false, Palette.Mist);

    public static Label Left(this Label label) => label.Aligned(Anchor.Left);

    public static Label Right(this Label label) => label.Aligned(Anchor.Right);

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>For what a player typed: one line, with tags shown as they are.</summary>
    public static Label Literal(this Label label)
    {
        (label.IsLiteral, label.Wraps) = (true, false);
        return label;
    }

    /// <summary>The first label on or in a widget: a button's caption, a ribbon's title, a counter's number.</summary>
    public static Label Caption(this INode widget) => widget.Entity.RequireInChildren<Label>();

    /// <summary>A pill with an icon on its left end and a number.</summary>
    public static Image AddCounter(this INode parent, Sprite icon, float width = 230, float height = 64)
    {
        var pill = parent.AddPill(width, height).Named("Counter");
        pill.AddIcon(icon, height * 1.15f).Pin(Anchor.Left, -6);
        pill.AddText("0", height * 0.58f, width - height * 1.5f).Right().Pin(Anchor.Right, height * 0.35f).Wraps =
            false;
        return pill;
    }

    /// <summary>A small coloured tag, such as "NEW", as wide as its text.</summary>
    public static Image AddBadge(this INode parent, string text, Tone tone = Tone.Red, float height = 64)
    {
        var badge = parent.AddImage(tone.Face(), height, height).Named("Badge").Row().Padded(20, 0).FitWidth();
        badge.AddText(text, MathF.Max(Label.SmallestSize, height * 0.46f), height: height).Alignment = new(0, 0.2f);
        return badge;
    }

    /// <summary>The banner that a board's title stands on. Its tails reach about 80 pixels further on each side.</summary>
    public static Entity AddRibbon(this INode parent, string? titleKey, float width = 680, Tone tone = Tone.Yellow)
    {
        var ribbon = parent.AddBox("Ribbon", width, 140).Floating();
        ribbon.AddImage(tone.Piece("tail")).Pin(Anchor.Left, -84, -28);
        ribbon.AddImage(tone.Piece("tail")).Pin(Anchor.Right, -84, -28).Entity.LocalScale = new Vector2(-1, 1);
        ribbon.AddImage(tone.Face()).Fill();
        ribbon.AddCaption(titleKey, 64, width - 70, 100).At(0, 5);
        return ribbon;
    }

    /// <summary>A label for a key, or with no key an empty one for code to fill.</summary>
    internal static Label AddCaption(this INode parent, string? key, float size, float width, float height) =>
        key is null ? parent.AddText("", size, width, height) : parent.AddLabel(key, size, width, height);

    private static Label Styled(this Label label, bool heavy, Color color)
    {
        (label.Heavy, label.Color, label.Outline) = (heavy, color, null);
        return label;
    }
}
