using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The spark drone, whose skill overcharges its own attack.</summary>
public sealed class ElectricDatabase() : DroneDatabase<ElectricData>(DroneID.electric)
{
    protected override void ScaleSkill(ElectricData stats) => stats.timeSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(ElectricData stats) => [AsTime(stats.timeSkill)];
}

/// <summary>The stats of the spark drone.</summary>
public sealed class ElectricData : DroneData
{
    public float timeSkill;
}
