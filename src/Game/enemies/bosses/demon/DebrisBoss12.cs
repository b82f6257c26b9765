/*
 * Flies a rock to a point, runs its firing cycle there and later flies it back to its master. Fire
 * starts IEAction only on arrival; after a one-second settle, that runs IEFire three times, with a
 * three-second rest after each. IEFire only turns the rock and plays clips, while the shots leave
 * from Shoot, which the animator's "attack" event calls. The public fields start as null and must
 * be set before the rock is used.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A rock that lodges by a wall, wakes to spit three bursts at the hero, and burns whoever touches it.</summary>
public sealed class DebrisBoss12 : Projectile, ITriggerStay
{
    /// <summary>
    /// Pyrax builds the "appear" and "attack" clips from these two lengths, so the waits in IEFire
    /// stay in step with the animation.
    /// </summary>
    public const float WakeTime = 0.4f;
    public const float ShotInterval = 0.25f;
    private const float SettleTime = 1;
    private const float RestTime = 3;
    private const int Bursts = 3;
    private const int ShotsPerBurst = 3;
    private const float ShotDistance = 20;

    public Template bulletSource = null!;

    /// <summary>It fires along this entity's up axis.</summary>
    public Entity posAttack = null!;
    public Entity master = null!;
    private Animator anim = null!;
    private PointerMovement pointerMovement = null!;

    public void Fire(Vector2 point)
    {
        Entity.LookAt(Planar.Up, point);
        pointerMovement.SetDestination(point, () => StartRoutine(IEAction()));
    }

    public void Return()
    {
        Entity.LookAt(Planar.Down, master.Position);
        pointerMovement.SetDestination(master.Position, SwitchOff);
    }

    public void OnTriggerStay(Collider other) => TryHit(other);

    protected override void OnCreate()
    {
        pointerMovement = Require<PointerMovement>();
        anim = Require<Animator>().On("attack", Shoot);
    }

    private IEnumerator<Wait> IEAction()
    {
        yield return Wait.Seconds(SettleTime);
        for (var i = 0; i < Bursts; i++)
        {
            yield return Wait.For(IEFire());
            yield return Wait.Seconds(RestTime);
        }
    }

    private IEnumerator<Wait> IEFire()
    {
        // The aim is taken once per burst, so all three shots keep this direction even if the hero
        // moves.
        Entity.LookAt(Planar.Down, GamePlay_LoadCharacter.Instance.hero.Position);
        anim.Play("appear");
        yield return Wait.Seconds(WakeTime);
        for (var i = 0; i < ShotsPerBurst; i++)
        {
            // The same clip plays three times running, so it restarts to raise its event for each
            // shot.
            anim.Play("attack", restart: true);
            yield return Wait.Seconds(ShotInterval);
        }
        anim.Play("disappear");
    }

    private void Shoot()
    {
        var shot = PoolingManager.Spawn<Bullet>(bulletSource, posAttack.Position);
        (shot.damager, shot.layerTarget) = (damager, layerTarget);
        shot.Fire(Position + posAttack.Up * ShotDistance, ShotDistance);
    }
}
