namespace Swarmwake.Game.Combat;

/// <summary>Keeps a sprite, one unit long and pointing up, stretched between two moving ends while a condition holds.</summary>
public class Line : Component
{
    private const float Linger = 0.1f;

    /// <summary>The gap left free at each end.</summary>
    public float distanceNode;
    public Action? onDisconnected;
    public Func<Vector2> from = null!;
    public Func<Vector2> to = null!;
    public Func<bool>? condition;
    public bool active;

    public void Connect(
        Func<Vector2> from,
        Func<Vector2> to,
        Func<bool>? condition = null,
        Action? onDisconnected = null
    )
    {
        (this.from, this.to, this.condition, this.onDisconnected) = (from, to, condition, onDisconnected);
        active = true;
        CancelDelayed(nameof(DisableLine));
        ConnectAction();
    }

    public void ConnectAction()
    {
        if (!active)
            return;
        if (condition?.Invoke() == false)
        {
            Disconnect();
            return;
        }
        var (start, end) = (from(), to());
        // Ends that meet give no direction, so the line keeps the one it had.
        if (start.DirectionTo(end) is var way && way != Vector2.Zero)
            Entity.PointUp(way);
        Position = (start + end) / 2;
        Entity.LocalScale = new Vector2(1, start.DistanceTo(end) - 2 * distanceNode);
    }

    protected override void OnLateUpdate() => ConnectAction();

    private void Disconnect()
    {
        var notice = onDisconnected;
        (onDisconnected, active) = (null, false);
        Delay(Linger, DisableLine);
        notice?.Invoke();
    }

    private void DisableLine() => Entity.SetActive(false);
}
