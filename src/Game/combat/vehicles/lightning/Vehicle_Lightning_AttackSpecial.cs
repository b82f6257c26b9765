namespace Swarmwake.Game.Combat;

/// <summary>The top-level lightning, which leaps on to one of its victim's neighbours.</summary>
public sealed class Vehicle_Lightning_AttackSpecial : Vehicle_Lightning_Attack
{
    private const float LeapRadius = 3;

    public override void Attack(Entity target)
    {
        base.Attack(target);
        using var neighbours = Physics.OverlapCircle(target.Position, LeapRadius, layerTarget);
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Entity == target)
                continue;
            Shock(target, neighbour.Entity);
            return;
        }
    }
}
