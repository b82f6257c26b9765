namespace Swarmwake.Game.Data;

/// <summary>The rule by which a mode's enemies grow tougher.</summary>
public enum EnemyGrowth
{
    /// <summary>They keep the health of their templates.</summary>
    none,

    /// <summary>By stage, difficulty and wave.</summary>
    campaign,

    /// <summary>A step each wave, from the mode's base.</summary>
    waves,

    /// <summary>A step each wave of each loop.</summary>
    loops,

    /// <summary>By stage and by the boss's level.</summary>
    bossLevel,
}
