namespace Swarmwake.Game.Combat;

/// <summary>A spinning saw that is thrown out to a point and comes back to the thrower.</summary>
public class SawBumerang : ContactHitter
{
    public Template? hitSource;

    /// <summary>The part that spins.</summary>
    public Entity root = null!;
    public PointerLerpMovement pointerLerpMovement = null!;
    public float degreesPerSecond = 500;

    public void Fire(Entity thrower, Vector2 point) => pointerLerpMovement.SetDestination(thrower, point, SwitchOff);

    protected override void OnCreate() => pointerLerpMovement = Require<PointerLerpMovement>();

    protected override void OnUpdate() => root.LocalRotation += degreesPerSecond * Time.Delta;

    protected override void OnHit(Collider victim) =>
        PoolingManager.GetObjectPooled(hitSource, victim.Position)?.FitTo(victim);
}
