namespace Swarmwake.Game.Menu;

/// <summary>A countdown that reads the clock once, and from then on takes a second off for each second of game time.</summary>
public static class SteppedCountdown
{
    public static IEnumerator<Wait> To(DateTime target, Action<TimeSpan> show, Action? onEnd = null)
    {
        for (var left = target - Clock.Now; left > TimeSpan.Zero; left -= TimeSpan.FromSeconds(1))
        {
            show(left);
            yield return Wait.Seconds(1);
        }

        // The end usually sets its screen up again, which at the very target starts another countdown of no length.
        yield return Wait.NextFrame;
        onEnd?.Invoke();
    }

    /// <summary>"Reset: 04:59:59", hours, minutes and seconds, for a wait that comes again every <paramref name="period"/>.</summary>
    public static string ResetText(TimeSpan left, TimeSpan period)
    {
        var shown = left.BoundedBy(period);
        return $"{LanguageManager.GetText("reset")}: {(int)shown.TotalHours:D2}:{shown.Minutes:D2}:{shown.Seconds:D2}";
    }
}
