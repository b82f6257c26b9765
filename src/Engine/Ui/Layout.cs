namespace Swarmwake.Engine.Ui;

/// <summary>
/// Places the shown children in lines, left to right and top to bottom. One to a line makes a column, no limit makes a
/// row, and anything between a grid. Children keep their own sizes.
/// </summary>
public sealed class Layout : Component, IArranger
{
    public int PerLine { get; set; } = int.MaxValue;
    public Vector2 Spacing { get; set; }

    /// <summary>Kept free on each side.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; }

    /// <summary>A grid's short last line starts under the first column instead of being aligned by itself.</summary>
    public bool KeepsColumns { get; set; }

    /// <summary>Makes the element as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the element as tall as its content.</summary>
    public bool FitsHeight { get; set; }

    private Rect Rect => field ??= Require<Rect>();

    void IArranger.Arrange()
    {
        using var items = Scratch<Rect>.Rent();
        for (var i = 0; i < Entity.Children.Count; i++)
            if (Entity.Children[i] is { ActiveSelf: true } child && child.Get<Rect>() is { IgnoresLayout: false } item)
                items.Add(item);

        var content = MeasureAll(items);
        var snug = content + Padding * 2;
        Rect.Size = new Vector2(FitsWidth ? snug.X : Rect.Width, FitsHeight ? snug.Y : Rect.Height);

        var room = Rect.Size - Padding * 2;
        var top = Alignment.Y * (room.Y - content.Y) / 2 + content.Y / 2;
        for (var first = 0; first < items.Count; first += LineLength(items, first))
        {
            var line = MeasureLine(items, first);
            var width = KeepsColumns ? MathF.Max(content.X, FullLineWidth(items[0])) : line.X;
            var left = Alignment.X * (room.X - width) / 2 - width / 2;
            for (var i = first; i < first + LineLength(items, first); i++)
            {
                var y = top - line.Y / 2 + Alignment.Y * (line.Y - items[i].Height) / 2;
                items[i].Entity.LocalPosition = new Vector2(left + items[i].Width / 2, y);
                left += items[i].Width + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
    }

    private float FullLineWidth(Rect cell) => PerLine * (cell.Width + Spacing.X) - Spacing.X;

    private int LineLength(List<Rect> items, int first) => Math.Min(PerLine, items.Count - first);

    private Vector2 MeasureLine(List<Rect> items, int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < first + LineLength(items, first); i++)
            size = new Vector2(size.X + Spacing.X + items[i].Width, MathF.Max(size.Y, items[i].Height));
        return size;
    }

    private Vector2 MeasureAll(List<Rect> items)
    {
        var size = Vector2.Zero;
        for (var first = 0; first < items.Count; first += LineLength(items, first))
        {
            var line = MeasureLine(items, first);
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }
        return size;
    }
}
