using System.Collections.Immutable;

namespace Swarmwake.Game.Data;

/// <summary>The ladder of specials: the rows of the upgrade tree at which its rungs stand, and their prices.</summary>
public static class SpecialUpgrade
{
    // csharpier-ignore-start
    public static readonly ImmutableArray<int> levelsActivate =
        [1, 3, 5, 8, 12, 16, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100];
    public static readonly ImmutableArray<int> pricesUpgrade =
        [1, 2, 3, 5,  8, 12, 16, 20, 24, 28, 32, 36, 40, 45, 50, 55, 60, 65, 70, 75, 80, 90, 100];
    // csharpier-ignore-end

    /// <summary>The ancient coins that the rung at a level costs. There must be a rung there.</summary>
    public static int GetPriceUpgrade(int level) => pricesUpgrade[levelsActivate.IndexOf(level)];

    public static bool IsActivateAtGeneralLevel(int level) => levelsActivate.Contains(level);

    /// <summary>The level of the following rung: -1 after the last, and the first for a level that is no rung.</summary>
    public static int GetNextLevel(int level)
    {
        var next = levelsActivate.IndexOf(level) + 1;
        return next < levelsActivate.Length ? levelsActivate[next] : -1;
    }
}
