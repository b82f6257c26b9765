namespace Swarmwake.Game.Data;

/// <summary>The stats of a hero whose main skill runs for a while.</summary>
public abstract class TimedSkillHeroData : HeroData
{
    /// <summary>Seconds that the main skill lasts.</summary>
    public float timeMainSkill;
}
