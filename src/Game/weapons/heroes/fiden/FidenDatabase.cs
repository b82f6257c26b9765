using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Fiden the young dragon, who calls down meteors.</summary>
public sealed class FidenDatabase : HeroDatabase<FidenData>
{
    protected override string[] MainSkillValues(FidenData stats) => [AsDamage(stats.timeMainSkill)];
}

/// <summary>Fiden's stats.</summary>
public sealed class FidenData : TimedSkillHeroData;
