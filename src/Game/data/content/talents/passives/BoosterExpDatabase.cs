/*
 * Holds one experience bonus per level and puts the current level's one into the card's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>More experience from every gem.</summary>
public sealed class BoosterExpDatabase() : TalentDatabase(TalentID.boosterExps)
{
    public float[] percentageExpsIncrease = [];

    /// <summary>
    /// Levels start at 1, the array at 0.
    /// </summary>
    protected override string[] Values(int level) => [AsPercent(percentageExpsIncrease[level - 1])];
}
