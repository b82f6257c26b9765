namespace Swarmwake.Engine.Ui;

/// <summary>
/// The rectangle of an interface element, in reference pixels and always centred on its entity. It keeps its distance
/// from the side or corner of its parent that it is anchored to, however either is resized. Moving the entity directly
/// is as good as setting <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class Rect : Component
{
    private Vector2 size;
    private Vector2 dock;

    public Vector2 Size
    {
        get => size;
        set => Resolve(value);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The place that it shares with its parent when its anchored position is zero.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition - dock;
        set => Entity.LocalPosition = dock + value;
    }

    /// <summary>When set, the width is the parent's less this much.</summary>
    public float? WidthInset { get; private set; }

    /// <summary>When set, the height is the parent's less this much.</summary>
    public float? HeightInset { get; private set; }

    /// <summary>The parent's row, column or grid leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pointer stops here: nothing behind can be hit through it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its descendants show, and can be hit, only inside it.</summary>
    public bool Clips { get; set; }

    public Bounds LocalBounds => Bounds.Around(default, size);

    /// <summary>The upright screen rectangle that holds it.</summary>
    public Bounds ScreenBounds
    {
        get
        {
            var matrix = Entity.WorldMatrix;
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X;
            var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
            return Bounds.Around(matrix.Translation * Screen.PixelsPerUnit, (across + up) * Screen.PixelsPerUnit);
        }
    }

    /// <summary>Makes the size follow the parent's; null leaves that axis free.</summary>
    public void Stretch(float? widthInset, float? heightInset)
    {
        (WidthInset, HeightInset) = (widthInset, heightInset);
        Follow();
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Entity.ToLocal(screenPoint / Screen.PixelsPerUnit);

    public bool Contains(Vector2 screenPoint) =>
        ScreenBounds.Contains(screenPoint) && LocalBounds.Contains(ScreenToLocal(screenPoint));

    /// <summary>Catches up with the parent's size.</summary>
    internal void Follow() => Resolve(size);

    private void Resolve(Vector2 wanted)
    {
        var room = Entity.Parent?.Get<Rect>()?.size ?? default;
        wanted = Vector2.Max(default, new(room.X - WidthInset ?? wanted.X, room.Y - HeightInset ?? wanted.Y));
        var newDock = Anchor * (room - wanted) / 2;
        Entity.LocalPosition += newDock - dock;
        dock = newDock;
        if (wanted == size)
            return;
        size = wanted;
        for (var i = 0; i < Entity.Children.Count; i++)
            Entity.Children[i].Get<Rect>()?.Follow();
    }
}
