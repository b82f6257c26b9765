using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Raphen the archer, who looses a torrent of arrows.</summary>
public sealed class RaphenDatabase : HeroDatabase<RaphenData>
{
    protected override string[] MainSkillValues(RaphenData stats) => [AsDamage(stats.timeMainSkill)];
}

/// <summary>Raphen's stats.</summary>
public sealed class RaphenData : TimedSkillHeroData;
