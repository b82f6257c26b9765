/*
 * Turns a pointer position into a clamped Value on a press as on a drag, and Value back into a
 * handle position and fill amount when the layout pass calls Arrange.
 */
namespace Swarmwake.Engine.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along the element's width.</summary>
public sealed class Slider : Control, IDragHandler, IArranger
{
    /// <summary>Also raised when code changes the value.</summary>
    public event Action<float>? Changed;

    public Image? Fill { get; set; }
    public Rect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var limited = Planar.Clamp01(value);
            if (field == limited)
                return;
            field = limited;
            Changed?.Invoke(limited);
        }
    }

    private float Travel => Rect.Width - (Handle?.Width ?? 0);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = Rect.ScreenToLocal(pointer.Position).X / Travel + 0.5f;
    }

    void IArranger.Arrange()
    {
        // With a width of 200 and a handle of 20, Value 1 gives x = 90, so the handle stops flush
        // with the edge.
        var x = (Value - 0.5f) * Travel;
        Handle?.Entity.At(x, 0);
        Fill?.FillAmount = x / Fill.Rect.Width + 0.5f;
    }
}
