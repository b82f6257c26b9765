namespace Swarmwake.Game.Weapons;

/// <summary>A basic attack that turns the hero to its target and fires at it when the clip's event comes.</summary>
public abstract class AimedAttack<TDatabase> : TrackingAttack<TDatabase>
    where TDatabase : TalentDatabase
{
    private const float TurnRate = 5;

    public required Aim body;

    /// <summary>Where shots appear.</summary>
    public Entity posAttack => body.muzzle;

    public abstract void Fire(Entity target);

    protected override void OnStrike()
    {
        if (target is not null)
            Fire(target);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        body.Turn(target?.Position, TurnRate);
    }
}
