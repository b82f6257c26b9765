/*
 * Names the groups of events that make hero and drone widgets stale, and ties a drawing callback
 * to any set of them.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The events after which the collection's widgets draw themselves again.</summary>
public static class Redraw
{
    public static readonly EventID[] HeroEvents =
    [
        EventID.HeroUnlocked,
        EventID.HeroLevelChanged,
        EventID.HeroUsedChanged,
        EventID.HeroLevelSkillChanged,
    ];

    public static readonly EventID[] DroneEvents =
    [
        EventID.DroneUnlocked,
        EventID.DroneLevelChanged,
        EventID.DroneUsedChanged,
    ];

    /// <summary>
    /// The event's payload is dropped, so draw has to read the current state itself.
    /// </summary>
    public static void On(Action draw, params EventID[] events)
    {
        foreach (var id in events)
            EventDispatcher.AddEvent(id, _ => draw());
    }
}
