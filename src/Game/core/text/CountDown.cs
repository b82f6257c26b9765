namespace Swarmwake.Game.Core;

/// <summary>Counts a duration down in real seconds, for timers on screens. It stops when its entity is hidden.</summary>
public sealed class CountDown : Component
{
    public bool active;

    /// <summary>
    /// Replaces the running count. <paramref name="onTime"/> is called at once, then every second, the last time with
    /// zero or less.
    /// </summary>
    public void Action(TimeSpan time, Action<TimeSpan>? onTime, Action? onTimeEnd)
    {
        active = true;
        StopAllRoutines();
        StartRoutine(IECount(time, onTime, onTimeEnd));
    }

    public void Pause() => active = false;

    public void UnPause() => active = true;

    private IEnumerator<Wait> IECount(TimeSpan remaining, Action<TimeSpan>? onTime, Action? onTimeEnd)
    {
        for (; remaining > TimeSpan.Zero; remaining -= TimeSpan.FromSeconds(1))
        {
            onTime?.Invoke(remaining);
            yield return Wait.RealSeconds(1);
            while (!active)
                yield return Wait.NextFrame;
        }
        onTime?.Invoke(remaining);
        onTimeEnd?.Invoke();
    }
}
