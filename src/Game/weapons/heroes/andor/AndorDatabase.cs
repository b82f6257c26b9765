using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Andor the knight, who spins through the crowd.</summary>
public sealed class AndorDatabase : HeroDatabase<AndorData>
{
    protected override string[] MainSkillValues(AndorData stats) => [AsDamage(stats.timeMainSkill)];
}

/// <summary>Andor's stats.</summary>
public sealed class AndorData : TimedSkillHeroData;
