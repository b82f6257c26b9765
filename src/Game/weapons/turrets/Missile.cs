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
        HitAllInRange();
        ShowExplosion(rangeExplosive);
        AudioManager.PlaySoundStatic("missile_blast");
        SwitchOff();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();
}
