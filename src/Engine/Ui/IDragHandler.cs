namespace Swarmwake.Engine.Ui;

/// <summary>Hears of drags that begin on its element or a descendant.</summary>
public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    /// <summary>Every frame of the drag, moved or not.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
