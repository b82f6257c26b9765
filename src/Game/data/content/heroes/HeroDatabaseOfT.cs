using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>A hero together with its own kind of stats. Each hero says only how its main skill grows and reads.</summary>
public abstract class HeroDatabase<TData> : HeroDatabase
    where TData : HeroData
{
    private const float DamagePerSkillLevel = 0.12f;
    private const float HealthPerSkillLevel = 0.1f;
    private const float DurationPerSkillLevel = 0.1f;

    public required TData data;

    public override TData GetData()
    {
        var stats = (TData)data.Clone();
        stats.damage *= 1 + DamagePerSkillLevel * GetLevelSkill(DamageSkill);
        stats.maxHp *= 1 + HealthPerSkillLevel * GetLevelSkill(HealthSkill);
        ScaleMainSkill(stats, GetLevelSkill(MainSkill));
        return stats;
    }

    public override string GetDescribeSkill(int skillIndex)
    {
        var stats = GetData();
        string[] values = skillIndex switch
        {
            DamageSkill => [AsDamage(Whole(stats.damage))],
            HealthSkill => [AsHealth(Whole(stats.maxHp))],
            MainSkill => MainSkillValues(stats),
            _ => [],
        };
        return Fill($"describe_skill{skillIndex}_hero_{heroID}", values);
    }

    protected virtual void ScaleMainSkill(TData stats, int skillLevel)
    {
        if (stats is TimedSkillHeroData timed)
            timed.timeMainSkill *= 1 + DurationPerSkillLevel * skillLevel;
    }

    /// <summary>What fills the placeholders of the main skill's description.</summary>
    protected abstract string[] MainSkillValues(TData stats);

    /// <summary>Drops the fraction, but not because of the float's error: 100 × 1.84 is 184, not 183.</summary>
    private static int Whole(float value) => (int)MathF.Round(value, 2);
}
