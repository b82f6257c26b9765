using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The water drone, whose skill is a great splash.</summary>
public sealed class WaterDatabase() : DroneDatabase<WaterData>(DroneID.water)
{
    protected override void ScaleSkill(WaterData stats) => stats.damageSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(WaterData stats) => [AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the water drone.</summary>
public sealed class WaterData : DroneData
{
    public float damageSkill;
}
