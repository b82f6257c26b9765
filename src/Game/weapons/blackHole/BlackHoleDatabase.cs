/*
 * Holds the black hole's values per level and words them for display, counting levels from 1 and
 * array places from 0.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Holes that drag enemies in and grind them.</summary>
public sealed class BlackHoleDatabase() : TalentDatabase(TalentID.blackHole)
{
    public float ratioDamage;
    public float timeImpact;
    public int[] countBlackHoles = [];
    public float[] ranges = [];

    /// <summary>
    /// Level 4 shows ranges[3] and level 5 countBlackHoles[4], so both arrays need entries for
    /// levels whose text omits them.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(countBlackHoles[0]), AsRange(ranges[0]), AsDamage(ratioDamage * 100), AsTime(timeImpact)],
            2 or 4 => [AsRange(ranges[level - 1])],
            3 or 5 or 6 => [AsCount(countBlackHoles[level - 1])],
            _ => [],
        };
}
