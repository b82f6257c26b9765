namespace Swarmwake.Game.Weapons;

/// <summary>A meteor that falls to a point and hurts all around it.</summary>
public sealed class FidenMetoer : Projectile
{
    public PointerMovement pointerMovement = null!;

    public override float range => 3;

    public void Fire(Vector2 position, float speed, Action? explosive = null)
    {
        Entity.LookAt(Planar.Down, position);
        pointerMovement.speed = speed;
        pointerMovement.SetDestination(position, () => Land(explosive));
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    private void Land(Action? explosive)
    {
        HitAllInRange();
        explosive?.Invoke();
        ShowExplosion();
        SwitchOff();
        AudioManager.PlaySoundStatic("explosive");
    }
}
