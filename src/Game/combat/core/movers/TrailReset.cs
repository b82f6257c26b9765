namespace Swarmwake.Game.Combat;

/// <summary>Keeps a reused entity from dragging its last life's trail. The owner enables the trail when it wants it.</summary>
public sealed class TrailReset : Component
{
    public TrailRenderer trail = null!;

    protected override void OnCreate() => trail = Require<TrailRenderer>();

    protected override void OnDisable()
    {
        trail.Clear();
        trail.Enabled = false;
    }
}
