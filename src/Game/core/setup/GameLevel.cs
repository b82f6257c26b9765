namespace Swarmwake.Game.Core;

/// <summary>The difficulty of a run. A win earns its number plus one in stars.</summary>
public enum GameLevel
{
    normal,
    hard,
    veryhard,
}
