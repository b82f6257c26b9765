using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Woodie the wooden gunner, who fires a burst of heavy blasts.</summary>
public sealed class WoodieDatabase : HeroDatabase<WoodieData>
{
    private const float BlastsPerSkillLevel = 0.3f;

    protected override void ScaleMainSkill(WoodieData stats, int skillLevel) =>
        stats.countActiveMainSkill = (int)
            MathF.Round(stats.countActiveMainSkill * (1 + BlastsPerSkillLevel * skillLevel));

    protected override string[] MainSkillValues(WoodieData stats) => [AsDamage(stats.countActiveMainSkill)];
}

/// <summary>Woodie's stats.</summary>
public sealed class WoodieData : HeroData
{
    /// <summary>Blasts in one use of the skill.</summary>
    public int countActiveMainSkill;
}
