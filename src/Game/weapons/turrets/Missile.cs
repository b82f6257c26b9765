namespace Swarmwake.Game.Weapons;

/// <summary>Flies to a point, hurting what is in the way, and explodes there.</summary>
public sealed class Missile : ContactHitter
{
    public float rangeExplosive;
    public PointerMovement pointerMovement = null!;

    public override float range => rangeExplosive;

    public void Fire(Vector2 point)
    {
        Entity.LookAt(Planar.Up, point);
        pointerMovement.SetDestination(point, Explosive);
    }

    public void Explosive()
    {
        using (var targets = Reach.FindTargets())
            foreach (var target in targets)
                TakeDamage(target);
        ShowExplosion(rangeExplosive);
        AudioManager.PlaySoundStatic("missile_blast");
        SwitchOff();
    }

    /// <summary>Deals its hit to a target; a missile cannot itself be hit.</summary>
    public void TakeDamage(Entity target) => target.Hit(damager);

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();
}
