namespace Swarmwake.Game.Enemies;

/// <summary>The numbers of an attack, a death effect or a hazard. Each kind reads only those that it needs.</summary>
public sealed class SkillTuning
{
    public float damage;

    /// <summary>Seconds between two uses.</summary>
    public float every;
    public float range;

    /// <summary>Seconds that a pool or a shield stays.</summary>
    public float lasts;

    /// <summary>Shots, offspring, segments or coins.</summary>
    public int count;
}
