namespace Swarmwake.Game.Core;

/// <summary>
/// The event bus. Listeners are called in the order they subscribed, on the poster's stack, and all are dropped when
/// the scene changes. Values are boxed, so a listener must unbox exactly the type that <see cref="EventID"/> names.
/// </summary>
public static class EventDispatcher
{
    private static readonly Dictionary<EventID, Action<object?>?> listeners = [];

    static EventDispatcher() => Statics.OnReset(listeners.Clear);

    public static void Init() => Scene.Unloaded += listeners.Clear;

    public static void AddEvent(EventID eventID, Action<object?> action) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) + action;

    public static void RemoveEvent(EventID eventID, Action<object?> action) =>
        listeners[eventID] = listeners.GetValueOrDefault(eventID) - action;

    public static void PostEvent(EventID eventID, object? parameter = null) =>
        listeners.GetValueOrDefault(eventID)?.Invoke(parameter);
}
