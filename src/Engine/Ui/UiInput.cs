/*
 * Dispatch turns the frame's input into press, drag and release steps, each run through Log.Guard.
 * Press finds the handlers under the pointer and remembers them in static fields, so a drag keeps
 * its target even after the pointer leaves it. Release empties those fields, then reports the
 * drag's end and any click.
 */
namespace Swarmwake.Engine.Ui;

/// <summary>Turns the frame's pointer into presses, drags and clicks on elements.</summary>
internal static class UiInput
{
    /// <summary>How far a press may wander, in reference pixels, and still be a click inside a scroll view.</summary>
    private const float DragThreshold = 18;

    private static IPressHandler? pressed;
    private static IDragHandler? dragged;
    private static bool isDragging;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;

    static UiInput() => Statics.OnReset(() => (pressed, dragged, isDragging) = (null, null, false));

    private static PointerEvent Pointer =>
        new(Input.PointerPosition, Input.PointerPosition - lastPosition, pressPosition);

    public static void Dispatch()
    {
        if (Input.PointerWentDown)
            Log.Guard("A press", Press);
        else if (Input.PointerIsDown || Input.PointerWentUp)
            Log.Guard("A drag", Drag);
        if (Input.PointerWentUp)
            Log.Guard("A click", Release);
        if (Input.Wheel != 0)
            HandlerAt<ScrollView>(Input.PointerPosition)?.OnWheel(Input.Wheel);
    }

    /// <summary>The nearest running handler on or above the element under a point.</summary>
    public static T? HandlerAt<T>(Vector2 screenPoint)
        where T : class
    {
        for (var entity = HitTest.Top(screenPoint); entity is not null; entity = entity.Parent)
            if (entity.Get<T>() is { } handler and Component { IsLive: true })
                return handler;
        return null;
    }

    private static void Press()
    {
        pressPosition = lastPosition = Input.PointerPosition;
        (pressed, dragged) = (HandlerAt<IPressHandler>(pressPosition), HandlerAt<IDragHandler>(pressPosition));
        // A handler that takes both the press and the drag, such as a slider, drags from the
        // start; with two different handlers the pointer must first wander 18 pixels.
        isDragging = dragged is not null && ReferenceEquals(pressed, dragged);
        dragged?.OnDragPossible(Pointer);
        pressed?.OnPointerDown(Pointer);
    }

    private static void Drag()
    {
        if (dragged is not Component { IsLive: true })
            return;
        if (!isDragging)
        {
            if (Input.PointerPosition.DistanceTo(pressPosition) < DragThreshold)
                return;
            isDragging = true;
            // The drag takes the press over: the pressed element gets its pointer-up now and is
            // forgotten, so the release can't click it.
            LetGo();
        }
        var pointer = Pointer;
        // Moves on only after the event is built, because the event's delta is measured from the
        // old value.
        lastPosition = pointer.Position;
        dragged.OnDrag(pointer);
    }

    private static void Release()
    {
        // Copied first, because the fields are cleared before any handler runs, so one that throws
        // leaves no stale press behind.
        var (clicked, drag) = (pressed, isDragging ? dragged : null);
        (dragged, isDragging) = (null, false);
        LetGo();
        if (drag is Component { IsDestroyed: false })
            drag.OnDragEnd(Pointer);
        if (!Input.WasCancelled && clicked == HandlerAt<IPressHandler>(Input.PointerPosition))
            clicked?.OnClick(Pointer);
    }

    private static void LetGo()
    {
        var released = pressed;
        pressed = null;
        if (released is Component { IsDestroyed: false })
            released.OnPointerUp(Pointer);
    }
}
