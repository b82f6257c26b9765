using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The shark drone, whose skill drops sharks from the sky.</summary>
public sealed class SharkDatabase() : DroneDatabase<SharkData>(DroneID.shark)
{
    protected override void ScaleSkill(SharkData stats) => stats.damageSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(SharkData stats) => [AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the shark drone.</summary>
public sealed class SharkData : DroneData
{
    public float damageSkill;
}
