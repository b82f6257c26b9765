/*
 * Holds the longer-lasting bonus for each level; the description shows the entry of the level
 * asked for.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>Makes every weapon's effects last longer.</summary>
public sealed class BracerDatabase() : TalentDatabase(TalentID.bracer)
{
    public float[] percentageTimeIncrease = [];

    /// <summary>
    /// Level 1 reads entry 0.
    /// </summary>
    protected override string[] Values(int level) => [AsPercent(percentageTimeIncrease[level - 1])];
}
