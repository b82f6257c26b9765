namespace Swarmwake.Game.Weapons;

/// <summary>A rail cannon whose slug flies through everything in line. It must aim anew after each shot.</summary>
public sealed class Penetrating_Attack : Turret<PenetratingDatabase>
{
    public required Template bulletSource;
    public required Template bulletSourceSuper;
    public required Entity posAttack;

    /// <summary>The hero's facing, which the cannon shares at rest.</summary>
    public required Entity playerBody;

    public Penetrating_Attack() => ratioDamage = 5;

    public override float range => 7;
    public Entity? targetCurrent => target;

    protected override float RestRotation => playerBody.Rotation;

    public override void Attack()
    {
        if (target is null || !lookTarget)
            return;
        Fire();
        lookTarget = false;
    }

    public void Fire()
    {
        var slug = Launch<Bullet>(super ? bulletSourceSuper : bulletSource, posAttack.Position);
        slug.layerTarget = findTarget.layerTarget;
        slug.Fire(posAttack.Position + posAttack.Up);
        PoolingManager.Spawn(Effects.Hit, posAttack.Position);
        AudioManager.PlaySoundStatic("rail_cannon");
    }

    protected override void ApplyLevel(int index) => ratioDamage = database.ratioDamages[index];
}
