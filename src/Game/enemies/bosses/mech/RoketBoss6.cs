/*
 * Fire sets the damager, turns the rocket and lets it fall after a 0.1-second ignition. Reaching
 * the target runs Explode, which hits everything in range and then calls End. Touching a blocking
 * layer calls End directly, so the blast is shown but the range is not hit.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A falling rocket. It hurts what it grazes and again when it explodes, by a damage of its own.</summary>
public sealed class RoketBoss6 : Projectile, ITriggerEnter
{
    public const float BlastRadius = 3;
    private const float IgnitionTime = 0.1f;

    public float damage;
    private PointerMovement pointerMovement = null!;

    public override float range => BlastRadius;

    public void Fire(Vector2 target)
    {
        damager = new Damager { damage = damage, taker = this };
        // Clears any earlier movement, so the rocket holds still until IEFall sets the new
        // destination.
        pointerMovement.Stop();
        Entity.LookAt(Planar.Up, target);
        StartRoutine(IEFall(target));
    }

    public void OnTriggerEnter(Collider other)
    {
        // A graze shows an explosion but does not end the fall.
        if (TryHit(other))
            ShowExplosion();
        if (pointerMovement.layerBlock.Contains(other))
            End();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    private IEnumerator<Wait> IEFall(Vector2 target)
    {
        yield return Wait.Seconds(IgnitionTime);
        pointerMovement.SetDestination(target, Explode);
    }

    private void Explode()
    {
        HitAllInRange();
        AudioManager.PlaySoundStatic("explosive");
        End();
    }

    private void End()
    {
        pointerMovement.Stop();
        ShowExplosion(range);
        SwitchOff();
    }
}
