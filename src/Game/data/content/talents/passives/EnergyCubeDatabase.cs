/*
 * Holds the reload cut for each level, in whole numbers, and shows the asked level's entry as a
 * percentage.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>Shortens every weapon's reload.</summary>
public sealed class EnergyCubeDatabase() : TalentDatabase(TalentID.energyCube)
{
    public int[] percentageReduceReloads = [];

    protected override string[] Values(int level) => [AsPercent(percentageReduceReloads[level - 1])];
}
