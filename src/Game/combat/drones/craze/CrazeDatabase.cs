using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The gunner drone, whose skill is a barrage.</summary>
public sealed class CrazeDatabase() : DroneDatabase<CrazeData>(DroneID.craze)
{
    protected override void ScaleSkill(CrazeData stats) => stats.damageSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(CrazeData stats) => [AsTime(stats.timeSkill), AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the gunner drone.</summary>
public sealed class CrazeData : DroneData
{
    public float timeSkill;
    public float damageSkill;
}
