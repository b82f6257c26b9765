namespace Swarmwake.Game.Combat;

/// <summary>The top-level lightning, which leaps on to one of its victim's neighbours.</summary>
public sealed class Vehicle_Lightning_AttackSpecial : Vehicle_Lightning_Attack
{
    private const float LeapRadius = 3;

    /// <summary>Every bolt shown since the wagon last went idle.</summary>
    public readonly List<Line> lightningObjs = [];

    public override void Attack(Entity target)
    {
        lightningObjs.Add(Shock(posAttack, target));
        using var neighbours = Physics.OverlapCircle(target.Position, LeapRadius, layerTarget);
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Entity == target)
                continue;
            lightningObjs.Add(Shock(target, neighbour.Entity));
            return;
        }
    }

    public override void Idle()
    {
        foreach (var bolt in lightningObjs)
            SwitchOff(bolt);
        lightningObjs.Clear();
    }
}
