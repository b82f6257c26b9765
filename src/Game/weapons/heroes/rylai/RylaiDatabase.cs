using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Rylai the frost mage, who freezes the ground around her.</summary>
public sealed class RylaiDatabase : HeroDatabase<RylaiData>
{
    protected override string[] MainSkillValues(RylaiData stats) => [AsTime(stats.timeMainSkill)];
}

/// <summary>Rylai's stats.</summary>
public sealed class RylaiData : TimedSkillHeroData
{
    public float range;

    /// <summary>The share of the skill damage that each ice pillar deals.</summary>
    public float percentDamage;
}
