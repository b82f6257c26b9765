namespace Swarmwake.Game.Combat;

/// <summary>Shocks its victim at once, and holds the bolt on it while the victim stays in reach.</summary>
public class Vehicle_Lightning_Attack : Vehicle_Attack
{
    public required Template lightningSource;

    /// <summary>The bolt of the last attack, until the wagon goes idle.</summary>
    public Line? lightningObj;

    private readonly Func<bool> holdsTarget;

    public Vehicle_Lightning_Attack() => holdsTarget = () => Reach.Accepts(target);

    public override void Attack(Entity target) => lightningObj = Shock(posAttack, target);

    public override void Idle()
    {
        SwitchOff(lightningObj);
        lightningObj = null;
    }

    /// <summary>A bolt that ended early has gone back to the pool, and may be another wagon's by now.</summary>
    protected void SwitchOff(Line? bolt)
    {
        if (bolt is not null && bolt.condition == holdsTarget)
            bolt.Entity.SetActive(false);
    }

    protected Line Shock(Entity from, Entity victim)
    {
        var bolt = PoolingManager.Spawn<Line>(lightningSource, from.Position);
        bolt.Connect(() => from.Position, () => victim.Position, holdsTarget);
        PoolingManager.Spawn(Effects.Hit, victim.Position);
        victim.Hit(damager);
        return bolt;
    }
}
