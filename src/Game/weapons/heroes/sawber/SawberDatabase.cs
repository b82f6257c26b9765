using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Sawber the saw machine, who throws rings of blades.</summary>
public sealed class SawberDatabase : HeroDatabase<SawberData>
{
    protected override string[] MainSkillValues(SawberData stats) =>
        [Number(stats.countSawMainSkill), AsDamage(stats.damageMainSkill), AsTime(stats.timeMainSkill)];
}

/// <summary>Sawber's stats.</summary>
public sealed class SawberData : TimedSkillHeroData
{
    /// <summary>Saws in each ring.</summary>
    public int countSawMainSkill;
}
