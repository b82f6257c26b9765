namespace Swarmwake.Game.Enemies;

/// <summary>A meteor, which hurts only where it lands.</summary>
public sealed class Boss10_Metoer : Projectile
{
    public const float BlastRadius = 1;

    private PointerMovement pointerMovement = null!;

    public override float range => BlastRadius;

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
        AudioManager.PlaySoundStatic("explosive");
        SwitchOff();
    }
}
