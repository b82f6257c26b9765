/*
 * Flies to a given point and, through the callback of its movement, bursts there: it hits what is
 * in range and leaves a burning pool. The thrower must set Range before the landing, as both the
 * hit and the pool use it.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A flask that touches nothing on its way and breaks into a poison pool where it lands.</summary>
public sealed class Boss2_BulletPoison : Projectile
{
    public Template poisonSource = null!;
    private PointerMovement pointerMovement = null!;

    public static float timePoison => 8;

    public void Fire(Vector2 point)
    {
        pointerMovement.SetDestination(point, DestroyBullet);
        Entity.LookAt(Planar.Up, point);
    }

    public void DestroyBullet()
    {
        HitAllInRange();
        var pool = PoolingManager.Spawn<Burn>(poisonSource, Position);
        (pool.damager, pool.layerTarget, pool.timeLife, pool.Range) = (damager, layerTarget, timePoison, Range);
        // Started only once it has the flask's damager, targets and range.
        pool.Action();
        ShowExplosion();
        SwitchOff();
        AudioManager.PlaySoundStatic("boss2_attack1.1");
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();
}
