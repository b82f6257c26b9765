namespace Swarmwake.Game.Core;

/// <summary>What kind of run is played.</summary>
public enum GameMode
{
    none,
    normal,
    arena,
    tryHero,
    endless,
    fightboss,
    darkDungeon,
    goldTown,
    branch,
}
