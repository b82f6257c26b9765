using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Grove the tree golem, who wraps himself in thorns.</summary>
public sealed class GroveDatabase : HeroDatabase<GroveData>
{
    private const int MasteryLevel = 10;
    private const float MasteredRatio = 1.5f;

    protected override void ScaleMainSkill(GroveData stats, int skillLevel)
    {
        base.ScaleMainSkill(stats, skillLevel);
        if (skillLevel >= MasteryLevel)
            stats.ratioDamge = MasteredRatio;
    }

    protected override string[] MainSkillValues(GroveData stats) =>
        [AsTime(stats.timeMainSkill), AsPercent(MathF.Round(stats.ratioDamge * 100))];
}

/// <summary>Grove's stats.</summary>
public sealed class GroveData : TimedSkillHeroData
{
    /// <summary>The factor on the skill damage that the vines deal.</summary>
    public float ratioDamge;
}
