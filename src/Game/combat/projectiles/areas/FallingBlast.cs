namespace Swarmwake.Game.Combat;

/// <summary>
/// Falls to a point, touching nothing on the way, and hurts all within its <see cref="Projectile.range"/> of where it
/// lands. Each kind of meteor says how far that is.
/// </summary>
public abstract class FallingBlast : Projectile
{
    public PointerMovement pointerMovement = null!;

    /// <param name="explosive">Called at the landing, after the hits.</param>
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
