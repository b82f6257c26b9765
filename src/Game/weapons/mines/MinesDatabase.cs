/*
 * Holds the mines' numbers and picks the values for each level's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Mines that roll out and explode on a fuse.</summary>
public sealed class MinesDatabase() : TalentDatabase(TalentID.mines)
{
    public float ratioDamage;
    public int[] countMines = [];
    public float[] ranges = [];

    /// <summary>
    /// Shows the count at even levels and the radius at odd ones; level 6 shows both, from index 5.
    /// ApplyLevel reads both arrays at each level, so neither may skip entries.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(countMines[0]), AsTime(timeLife), AsDamage(ratioDamage * 100), AsRange(ranges[0])],
            2 or 4 => [AsCount(countMines[level - 1])],
            3 or 5 => [AsRange(ranges[level - 1])],
            6 => [AsRange(ranges[level - 1]), AsCount(countMines[level - 1])],
            _ => [],
        };
}
