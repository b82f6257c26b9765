/*
 * Holds the added critical damage for each level and fills the description from the entry at level
 * minus 1.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>Makes critical hits hurt more.</summary>
public sealed class PercentageCritDatabase() : TalentDatabase(TalentID.percentageCrit)
{
    public float[] percentageDamageCritIncrease = [];

    protected override string[] Values(int level) => [AsPercent(percentageDamageCritIncrease[level - 1])];
}
