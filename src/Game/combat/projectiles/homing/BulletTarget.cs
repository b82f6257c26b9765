namespace Swarmwake.Game.Combat;

/// <summary>Homes in on one target, hurting whatever is in the way, until it arrives or its time is up.</summary>
public class BulletTarget : Projectile, ITriggerEnter, IDamageable
{
    public TargetMovement targetMovement = null!;
    public float timeLife;

    public virtual void Fire(Entity target)
    {
        // The timer is set first, so that a shot which arrives at once cancels it.
        Delay(timeLife, End);
        Entity.LookAt(Planar.Up, target.Position);
        targetMovement.SetTarget(target, End);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (TryHit(other))
            OnHit();
        if (Entity.IsActive && targetMovement.layerBlock.Contains(other))
            End();
    }

    public void TakeDamage(Damager damager) => End();

    protected virtual void OnHit() => ShowExplosion();

    protected override void OnCreate() => targetMovement = Require<TargetMovement>();

    protected override void OnDisable() => CancelDelayed();

    private void End()
    {
        ShowExplosion();
        SwitchOff();
    }
}
