namespace Swarmwake.Game.Weapons;

/// <summary>A basic attack that holds on to one target for as long as that can be hit, and rests without one.</summary>
public abstract class TrackingAttack<TDatabase> : BasicAttack<TDatabase>
    where TDatabase : TalentDatabase
{
    public Entity? target;

    public Entity? targetCurrent => target;

    /// <summary>What must hold, besides there being a target.</summary>
    protected virtual bool IsReady => !IsSkilling;

    public override void Attack()
    {
        if (target is not null && IsReady)
            Begin();
    }

    protected virtual void Begin() => base.Attack();

    protected override void OnUpdate()
    {
        if (!findTarget.AcceptTarget(target))
            target = findTarget.FindTarget();
    }
}
