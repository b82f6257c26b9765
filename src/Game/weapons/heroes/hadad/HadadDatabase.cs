using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Hadad the storm sage, who is followed by a thundercloud.</summary>
public sealed class HadadDatabase : HeroDatabase<HadadData>
{
    protected override string[] MainSkillValues(HadadData stats) => [AsDamage(stats.timeMainSkill)];
}

/// <summary>Hadad's stats.</summary>
public sealed class HadadData : TimedSkillHeroData;
