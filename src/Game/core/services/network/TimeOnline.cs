namespace Swarmwake.Game.Core;

/// <summary>A time that doesn't depend on the device's clock, for the arena. Asking may block for up to a second.</summary>
public static class TimeOnline
{
    /// <summary>Always universal time: the time server's, or the device's when there is no answer.</summary>
    public static DateTime UTCValue => Outside.Services.Time.ReadUtc() ?? Clock.UtcNow;

    /// <summary>Calls back with the server's time in the device's zone, and only if it answered.</summary>
    public static void GetUTCTime(Action<DateTime> callback)
    {
        if (Outside.Services.Time.ReadUtc() is { } time)
            callback(time.ToLocalTime());
    }
}
