namespace Swarmwake.Engine;

/// <summary>The device's calendar clock. A headless host replaces it with one that ticks with the frames.</summary>
public static class Clock
{
    private static DateTime? origin;

    /// <summary>The frames drive the clock, so nothing else in the game should depend on the wall clock either.</summary>
    public static bool IsSimulated => origin is not null;

    /// <summary>Local time.</summary>
    public static DateTime Now =>
        origin?.AddTicks(Time.Frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond) ?? DateTime.Now;

    public static DateTime UtcNow => origin is null ? DateTime.UtcNow : Now.ToUniversalTime();

    public static DateTime Today => Now.Date;

    /// <summary>Leaves the device's clock: from here on the time is this local time plus the frames that pass.</summary>
    public static void Set(DateTime now)
    {
        origin = DateTime.SpecifyKind(now, DateTimeKind.Local);
        origin -= Now - origin;
    }

    internal static void Reset() => origin = null;
}
