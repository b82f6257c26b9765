/*
 * Holds slash counts, sizes and ranges by level; the description shows only the first two.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>Chainsaw slashes. No hero carries one.</summary>
public sealed class ChainSawDatabase() : TalentDatabase(TalentID.chainSaw)
{
    public int[] countSlashs = [];
    public float[] sizes = [];
    public float[] ranges = [];

    /// <summary>
    /// A size of 1.5 is passed on as 150.
    /// </summary>
    protected override string[] Values(int level) =>
        [AsHealth(countSlashs[level - 1]), AsSpeed(sizes[level - 1] * 100)];
}
