namespace Swarmwake.Engine.Ui;

/// <summary>The pointer in screen points, with its move since the last event and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    /// <summary>Which finger it is. The mouse is finger 0.</summary>
    public int Id { get; init; }

}

/// <summary>Hears of presses on its element, or on a descendant that has no such handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Always follows a press, wherever the pointer is by then and even if the element was hidden.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the pressed element, unless a drag took the press away.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on its element or a descendant.</summary>
public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    /// <summary>Every frame of the drag, moved or not.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
