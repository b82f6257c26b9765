namespace Swarmwake.Game.Menu;

/// <summary>
/// Drops the second half of a double click. The buttons of one screen that spend share a guard, because buying often
/// puts another of them under the pointer. Added to a board, it also drops what follows the click that opened it.
/// </summary>
public sealed class DoubleClickGuard : Component
{
    private const double Seconds = 0.25;

    private double readyAt;

    public Action Around(Action spend) =>
        () =>
        {
            if (Time.RealNow < readyAt)
                return;
            Hold();
            spend();
        };

    protected override void OnEnable() => Hold();

    private void Hold() => readyAt = Time.RealNow + Seconds;
}
