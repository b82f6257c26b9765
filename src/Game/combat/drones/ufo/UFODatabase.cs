using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Combat;

/// <summary>The saucer drone, whose skill calls in the mother ship.</summary>
public sealed class UFODatabase() : DroneDatabase<UFOData>(DroneID.ufo)
{
    protected override void ScaleSkill(UFOData stats) => stats.damageSkill *= Growth.At(level, FastGrowth);

    protected override string[] SkillValues(UFOData stats) => [AsDamage(stats.damageSkill)];
}

/// <summary>The stats of the saucer drone.</summary>
public sealed class UFOData : DroneData
{
    public float damageSkill;
}
