namespace Swarmwake.Game.Menu;

/// <summary>
/// Drops the second half of a double click. The buttons of one screen that spend share a guard, because buying often
/// puts another of them under the pointer.
/// </summary>
public sealed class DoubleClickGuard
{
    private const double Seconds = 0.25;

    private double readyAt;

    public Action Around(Action spend) =>
        () =>
        {
            if (Time.RealNow < readyAt)
                return;
            readyAt = Time.RealNow + Seconds;
            spend();
        };
}
