namespace Swarmwake.Game.Weapons;

/// <summary>Rolls to its place, arms itself and goes off when its fuse runs out. A touch does not set it off.</summary>
public sealed class Mines : Projectile
{
    /// <summary>The armed mine's look.</summary>
    public Entity body = null!;

    /// <summary>Ripples out to the edge of the coming blast. Drawn with a radius of one unit.</summary>
    public Entity ping = null!;
    public float timeLife;
    public PointerMovement pointerMovement = null!;

    public void Fire(Vector2 point)
    {
        body.SetActive(false);
        pointerMovement.SetDestination(point, Arm);
    }

    public void Explosive()
    {
        HitAllInRange();
        ShowExplosion();
        AudioManager.PlaySoundStatic("mine_blast");
        SwitchOff();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    protected override void OnDisable() => CancelDelayed();

    private void Arm()
    {
        ping.SetScale(Range);
        body.SetActive(true);
        AudioManager.PlaySoundStatic("mine_armed");
        Delay(timeLife, Explosive);
    }
}
