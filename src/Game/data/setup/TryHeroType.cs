namespace Swarmwake.Game.Data;

/// <summary>The screens from which a hero can be tried out.</summary>
public enum TryHeroType
{
    inBoardHero,
    inEvent,
}
