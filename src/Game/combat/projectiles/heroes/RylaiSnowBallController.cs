/*
 * Runs two chains side by side. Fire turns the ball towards its point and starts it rolling after
 * a short pause, while enabling it schedules Shoot, which starts the countdown and, if canShoot is
 * set, the rings. The countdown ends in DestroyBullet, which clears isActive, the flag tested
 * before each ring. Set lifeTime and canShoot before Shoot reads them, 0.3 seconds after enabling.
 */
namespace Swarmwake.Game.Combat;

/// <summary>
/// Rylai's snowball. It rolls through walls and enemies for a few seconds, freezing what it meets and throwing off
/// rings of shards, and cannot be shot down.
/// </summary>
public class RylaiSnowBallController : ContactHitter, IDamageable
{
    private const float PackTime = 0.1f;
    private const float FirstRingDelay = 0.3f;
    private const float Overshoot = 50;
    private const float RingTurnRadians = 2;

    public Template rylaiIceProjectile = null!;
    public PointerMovement pointerMovement = null!;
    public float timeFreeze;

    /// <summary>Whole seconds; the first is counted off at once.</summary>
    public int lifeTime;
    public float percentSlow;
    public bool isActive;
    public bool canShoot;
    public float countBullet;

    /// <summary>Seconds between two rings.</summary>
    public float coolDown;
    public Damager damagerProjectIle = null!;

    public void Fire(Vector2 point)
    {
        Entity.LookAt(Planar.Up, point);
        pointerMovement.Stop();
        StartRoutine(IERoll(point - Position));
    }

    public void Shoot()
    {
        StartRoutine(IELifeTime());
        if (canShoot && isActive)
            StartRoutine(IERings());
    }

    /// <summary>
    /// Compounds when repeated: at 20 percent, speed 10 drops to 8, then to 6.4.
    /// </summary>
    public void SlowSpeed() => pointerMovement.speed -= pointerMovement.speed * percentSlow / 100;

    public void TakeDamage(Damager damager) { }

    public void DestroyBullet()
    {
        ShowExplosion();
        isActive = false;
        SwitchOff();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    protected override void OnEnable()
    {
        isActive = true;
        Delay(FirstRingDelay, Shoot);
    }

    /// <summary>
    /// Drops a Shoot still pending when the ball is switched off within its first 0.3 seconds.
    /// </summary>
    protected override void OnDisable() => CancelDelayed();

    protected override void OnHit(Collider victim)
    {
        victim.Get<IFreeze>()?.Freeze(timeFreeze);
        victim.Push(pointerMovement.direction);
    }

    private IEnumerator<Wait> IERoll(Vector2 way)
    {
        yield return Wait.Seconds(PackTime);
        // The way keeps its length, so a point 3 units off gives a destination 150 units ahead.
        pointerMovement.SetDestination(Position + way * Overshoot);
    }

    private IEnumerator<Wait> IELifeTime()
    {
        while (lifeTime > 0)
        {
            isActive = true;
            // Counting before the wait makes a lifeTime of 3 end two seconds after the countdown
            // starts.
            lifeTime--;
            if (lifeTime <= 0)
            {
                DestroyBullet();
            }
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> IERings()
    {
        while (isActive)
        {
            for (var i = 0; i < countBullet; i++)
            {
                var shard = PoolingManager.Spawn<RylaiIceProjectile>(rylaiIceProjectile, Position);
                (shard.layerTarget, shard.damager) = (layerTarget, damagerProjectIle);
                // The float countBullet keeps the division fractional. Four shards leave at about
                // 115, 205, 295 and 385 degrees, the same in each ring.
                shard.FireDestination(
                    Planar.Direction(360 * i / countBullet + float.RadiansToDegrees(RingTurnRadians))
                );
            }
            yield return Wait.Seconds(coolDown);
        }
    }
}
