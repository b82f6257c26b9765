namespace Swarmwake.Game.Run;

/// <summary>The walls that close around a boss fight, kept wholly inside the map.</summary>
public sealed class BossBarrier : SceneSingleton<BossBarrier>
{
    /// <summary>Without walls a boss phase runs in the open.</summary>
    public Entity? barrier;

    private BarrierSettings settings = null!;
    private Bounds bounds;
    private Vector2 extents;

    public BossBarrierData data => new(barrier?.Position ?? default, settings.size.X, settings.size.Y);

    public Vector2 GetPosInBound(Vector2 point) => bounds.Confine(point, extents);

    /// <summary>Raises or lowers the walls around a point, which is moved to where they fit.</summary>
    public void ActiveBarrier(bool value, ref Vector2 point)
    {
        if (barrier is null)
            return;
        barrier.Position = point = GetPosInBound(point);
        barrier.SetActive(value);
    }

    protected override void OnCreate() => settings = Entity.RequireInChildren<BarrierSettings>();

    protected override void OnStart() => (bounds, extents) = (Map.Instance.bounds, settings.size / 2);
}
