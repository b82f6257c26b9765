namespace Swarmwake.Game.Combat;

/// <summary>Shocks its victim at once, and holds the bolt on it until the next attack.</summary>
public class Vehicle_Lightning_Attack : Vehicle_Attack
{
    public required Template lightningSource;

    private readonly List<Line> lightningObjs = [];
    private readonly Func<bool> holdsTarget;

    public Vehicle_Lightning_Attack() => holdsTarget = () => Reach.Accepts(target);

    public override void Attack(Entity target) => Shock(posAttack, target);

    public override void Idle()
    {
        // A bolt that ended early has gone back to the pool, and may be another wagon's by now.
        foreach (var bolt in lightningObjs)
            if (bolt.condition == holdsTarget)
                bolt.Entity.SetActive(false);
        lightningObjs.Clear();
    }

    protected void Shock(Entity from, Entity victim)
    {
        var bolt = PoolingManager.Spawn<Line>(lightningSource, from.Position);
        bolt.Connect(() => from.Position, () => victim.Position, holdsTarget);
        lightningObjs.Add(bolt);
        PoolingManager.Spawn(Effects.Hit, victim.Position);
        victim.Hit(damager);
    }
}
