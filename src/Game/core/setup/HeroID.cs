namespace Swarmwake.Game.Core;

/// <summary>The heroes. Saves hold the names and numbers, so neither may change.</summary>
public enum HeroID
{
    none,
    hero1,
    hero2,
    hero3,
    hero4,
    hero5,
    hero6,
    hero7,
    hero8,
    hero9,
}
