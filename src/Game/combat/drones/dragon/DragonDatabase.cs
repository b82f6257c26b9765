using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The dragon drone, whose skill is a blaze of beams.</summary>
public sealed class DragonDatabase() : DroneDatabase<DragonData>(DroneID.dragon)
{
    protected override void ScaleSkill(DragonData stats) => stats.damageSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(DragonData stats) => [AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the dragon drone.</summary>
public sealed class DragonData : DroneData
{
    public float damageSkill;
}
