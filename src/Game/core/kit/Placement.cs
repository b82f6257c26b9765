namespace Swarmwake.Game.Core;

/// <summary>Chainable calls that size, place and arrange any element. Measures are reference pixels, y up.</summary>
public static class Placement
{
    public static Rect Rect(this INode node) => node.Entity.GetOrAdd<Rect>();

    /// <summary>Puts its middle so far from its parent's middle.</summary>
    public static T At<T>(this T node, float x, float y)
        where T : Component
    {
        node.Entity.At(x, y);
        return node;
    }

    /// <summary>
    /// Holds it against a side or corner of its parent. The gaps count inwards; on an axis where the anchor is in the
    /// middle they are plain offsets.
    /// </summary>
    public static T Pin<T>(this T node, Vector2 anchor, float x = 0, float y = 0)
        where T : INode
    {
        node.Rect().Anchor = anchor;
        node.Rect().AnchoredPosition = new Vector2(anchor.X > 0 ? -x : x, anchor.Y > 0 ? -y : y);
        return node;
    }

    public static T Sized<T>(this T node, float width, float height)
        where T : INode
    {
        node.Rect().Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Covers its parent but for a margin, and stays out of the parent's layout.</summary>
    public static T Fill<T>(this T node, float margin = 0)
        where T : INode => node.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T node, float left, float top, float right, float bottom)
        where T : INode
    {
        node.Rect().Stretch(left + right, top + bottom);
        return node.Floating().Pin(Anchor.TopLeft, left, top);
    }

    /// <summary>Keeps it as wide as its parent but for a margin on each side.</summary>
    public static T FillWidth<T>(this T node, float margin = 0)
        where T : INode
    {
        node.Rect().Stretch(margin * 2, null);
        return node;
    }

    /// <summary>Keeps it out of its parent's layout.</summary>
    public static T Floating<T>(this T node)
        where T : INode
    {
        node.Rect().IgnoresLayout = true;
        return node;
    }

    /// <summary>Stops the pointer from reaching what lies behind it.</summary>
    public static T Blocking<T>(this T node)
        where T : INode
    {
        node.Rect().BlocksPointer = true;
        return node;
    }

    /// <summary>Cuts off whatever of its descendants sticks out.</summary>
    public static T Clipping<T>(this T node)
        where T : INode
    {
        node.Rect().Clips = true;
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : INode
    {
        node.Entity.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : INode
    {
        node.Entity.SetActive(false);
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : INode
    {
        node.Entity.SetScale(scale);
        return node;
    }

    public static T Turned<T>(this T node, float degrees)
        where T : INode
    {
        node.Entity.LocalRotation = degrees;
        return node;
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer
    {
        renderer.Color = color;
        return renderer;
    }

    /// <summary>Adds a component beside it, and goes on with the element.</summary>
    public static T With<T>(this T node, Component component)
        where T : INode
    {
        node.Entity.Add(component);
        return node;
    }

    /// <summary>Lines its shown children up from left to right, centred unless an <see cref="Anchor"/> is given.</summary>
    public static T Row<T>(this T node, float spacing = 16, Vector2 align = default)
        where T : INode => node.Arranged(new Layout { Spacing = new(spacing), Alignment = align });

    /// <summary>Stacks its shown children from the top down, centred unless an <see cref="Anchor"/> is given.</summary>
    public static T Column<T>(this T node, float spacing = 16, Vector2 align = default)
        where T : INode =>
        node.Arranged(
            new Layout
            {
                PerLine = 1,
                Spacing = new(spacing),
                Alignment = align,
            }
        );

    /// <summary>Fills rows of so many children from the top. A short last row is centred only if asked.</summary>
    public static T Grid<T>(this T node, int columns, float spacing = 16, bool centerLastRow = false)
        where T : INode =>
        node.Arranged(
            new Layout
            {
                PerLine = columns,
                Spacing = new(spacing),
                Alignment = Anchor.Top,
                KeepsColumns = !centerLastRow,
            }
        );

    /// <summary>After a row, column or grid: keeps a margin round the children.</summary>
    public static T Padded<T>(this T node, float x, float y)
        where T : INode
    {
        node.Entity.Require<Layout>().Padding = new Vector2(x, y);
        return node;
    }

    /// <summary>For a label, or after a row, column or grid: makes it as tall as its content.</summary>
    public static T FitHeight<T>(this T node)
        where T : INode
    {
        node.Entity.Get<Layout>()?.FitsHeight = true;
        node.Entity.Get<Label>()?.FitsHeight = true;
        return node;
    }

    /// <summary>For a label, or after a row, column or grid: makes it as wide as its content.</summary>
    public static T FitWidth<T>(this T node)
        where T : INode
    {
        node.Entity.Get<Layout>()?.FitsWidth = true;
        node.Entity.Get<Label>()?.FitsWidth = true;
        return node;
    }

    private static T Arranged<T>(this T node, Layout layout)
        where T : INode
    {
        node.Rect();
        return node.With(layout);
    }
}
