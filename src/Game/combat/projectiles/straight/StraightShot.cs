namespace Swarmwake.Game.Combat;

/// <summary>
/// Flies along a line, through every victim on it, until it runs out of range or meets a blocker. The kinds differ in
/// what they do to a victim and how they end.
/// </summary>
public abstract class StraightShot : Projectile, ITriggerEnter
{
    protected const float DefaultDistance = 20;

    public PointerMovement pointerMovement = null!;

    /// <summary>Whether touching one of the mover's blocking layers ends the shot.</summary>
    protected virtual bool StopsAtBlockers => true;

    /// <summary>Flies towards the point and on past it, to the given distance.</summary>
    public virtual void Fire(Vector2 point, float maxDistance = DefaultDistance)
    {
        Launch(point, maxDistance);
        Entity.LookAt(Planar.Up, point);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (layerTarget.Contains(other))
            Strike(other);
        if (Entity.IsActive && StopsAtBlockers && pointerMovement.layerBlock.Contains(other))
            OnBlocked();
    }

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    protected void Launch(Vector2 point, float distance) =>
        pointerMovement.SetDestination(Position + Position.DirectionTo(point) * distance, End);

    protected virtual void Strike(Collider victim) { }

    protected virtual void OnBlocked() => End();

    protected virtual void End()
    {
        ShowExplosion();
        SwitchOff();
    }
}
