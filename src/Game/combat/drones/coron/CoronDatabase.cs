using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The medic drone, whose skill heals the hero.</summary>
public sealed class CoronDatabase() : DroneDatabase<CoronData>(DroneID.coron)
{
    protected override ReadOnlySpan<int> Prices => HighPrices;

    protected override void ScaleSkill(CoronData stats) => stats.damageHeal *= Growth.At(level, SlowGrowth);

    protected override string[] SkillValues(CoronData stats) => [AsHealth(stats.damageHeal), AsTime(stats.timeSkill)];
}

/// <summary>The stats of the medic drone.</summary>
public sealed class CoronData : DroneData
{
    public float timeSkill;

    /// <summary>Health restored each second.</summary>
    public float damageHeal;
}
