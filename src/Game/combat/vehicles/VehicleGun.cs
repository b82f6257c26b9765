/*
 * Splits an attack in two: Attack, called from the base's loop, only starts the firing clip, and
 * Shoot, run by that clip's event, spawns and fires the shot.
 */
namespace Swarmwake.Game.Combat;

/// <summary>A vehicle weapon whose shot leaves at the event of its firing clip.</summary>
public abstract class VehicleGun : Vehicle_Attack
{
    private static readonly Template MuzzleFlash = Effects.Impact("WagonMuzzleFlash", Hue.Ice, 0.9f);

    public required Template bulletSource;
    /// <summary>
    /// OnCreate binds Shoot to this clip once; a name changed later would play without firing.
    /// </summary>
    public string stateAttack = WagonFrame.FiringClip;

    private Rig skeletonAnimation = null!;

    protected virtual float ClipSpeed => 1;

    public override void Attack(Entity target) =>
        skeletonAnimation.Perform(stateAttack, WagonFrame.FiringTrack, ClipSpeed);

    public override void Idle() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        skeletonAnimation = Entity.RequireInChildren<Rig>();
        skeletonAnimation.OnEventOf(stateAttack, Shoot);
    }

    /// <summary>Gives a shot what it needs beyond its record.</summary>
    protected virtual void Load(StraightShot shot) { }

    private void Shoot()
    {
        // The base's loop may have lost its target between the clip's start and its event.
        if (target is null)
            return;
        var shot = Shots.Arm<StraightShot>(bulletSource, posAttack.Position, damager, layerTarget);
        PoolingManager.Spawn(MuzzleFlash, posAttack.Position);
        // Comes before Fire, so that what a subclass sets is in place when the flight begins.
        Load(shot);
        shot.Fire(target.Position);
    }
}
