namespace Swarmwake.Engine;

/// <summary>
/// The pointer and the keys as this frame sees them. Hosts and bots report events whenever they like; a press and its
/// release always land in different frames, so neither is lost.
/// </summary>
public static class Input
{
    private static readonly Queue<Event> Events = new();
    private static uint keysHeld;
    private static uint keysPressed;

    static Input() =>
        Statics.OnReset(() =>
        {
            Events.Clear();
            (keysHeld, PointerPosition, PointerIsDown) = (0, default, false);
            BeginFrame();
        });

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Character,
        FocusLost,
    }

    /// <summary>Reference pixels from the middle of the screen, y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerIsDown { get; private set; }
    public static bool PointerWentDown { get; private set; }
    public static bool PointerWentUp { get; private set; }

    /// <summary>The window lost focus this frame: everything held was let go, and that is not a click.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>-1, 0 or 1, by which of two keys is held.</summary>
    public static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    /// <summary>The key went down this frame.</summary>
    public static bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public static void ReportMove(Vector2 position) => Events.Enqueue(new(Kind.Move, position));

    public static void ReportPress(Vector2 position) => Events.Enqueue(new(Kind.Press, position));

    public static void ReportRelease(Vector2 position) => Events.Enqueue(new(Kind.Release, position));

    public static void ReportWheel(float notches) => Events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public static void ReportKey(Key key, bool down) =>
        Events.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Code: (int)key));

    public static void ReportCharacter(char character) => Events.Enqueue(new(Kind.Character, Code: character));

    public static void ReportFocusLost() => Events.Enqueue(new(Kind.FocusLost));

    internal static void BeginFrame()
    {
        (PointerWentDown, PointerWentUp, WasCancelled) = (false, false, false);
        (keysPressed, Wheel, TypedText) = (0, 0, "");
        var frameIsFull = false;
        while (!frameIsFull && Events.TryDequeue(out var next))
            frameIsFull = Apply(next);
    }

    /// <summary>Says whether the event must be seen by a frame before anything that follows it.</summary>
    private static bool Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Position;
                return false;
            case Kind.Press when !PointerIsDown:
                (PointerPosition, PointerIsDown, PointerWentDown) = (next.Position, true, true);
                return true;
            case Kind.Release when PointerIsDown:
                (PointerPosition, PointerIsDown, PointerWentUp) = (next.Position, false, true);
                return true;
            case Kind.Wheel:
                Wheel += next.Position.Y;
                return false;
            case Kind.KeyDown:
                keysHeld |= Bit((Key)next.Code);
                keysPressed |= Bit((Key)next.Code);
                return true;
            case Kind.KeyUp:
                keysHeld &= ~Bit((Key)next.Code);
                return false;
            case Kind.Character:
                TypedText += (char)next.Code;
                return false;
            case Kind.FocusLost:
                (PointerWentUp, PointerIsDown, WasCancelled, keysHeld) = (PointerIsDown, false, true, 0);
                return true;
            default:
                return false;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private readonly record struct Event(Kind Kind, Vector2 Position = default, int Code = 0);
}
