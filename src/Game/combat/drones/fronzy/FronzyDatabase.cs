using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The frost drone, whose skill is a freezing wave.</summary>
public sealed class FronzyDatabase() : DroneDatabase<FronzyData>(DroneID.fronzy)
{
    private const float FreezeSecondsPerLevel = 0.1f;

    protected override ReadOnlySpan<int> Prices => MiddlePrices;

    protected override void ScaleSkill(FronzyData stats)
    {
        stats.damageSkill *= Growth.At(level, SlowGrowth);
        stats.timeFreezeSkill += FreezeSecondsPerLevel * (level - 1);
    }

    protected override string[] SkillValues(FronzyData stats) =>
        [AsTime(stats.timeFreezeSkill), AsRange(stats.rangeFreezeSkill), AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the frost drone.</summary>
public sealed class FronzyData : DroneData
{
    /// <summary>Seconds that an ordinary shot freezes for.</summary>
    public float timeFreeze;
    public float timeFreezeSkill;
    public float rangeFreezeSkill;
    public float damageSkill;
}
