namespace Swarmwake.Game.Combat;

/// <summary>The kind of a hit, which decides the marker shown over the victim.</summary>
public enum DamagerInfo
{
    none,
    crit,
    miss,
}
