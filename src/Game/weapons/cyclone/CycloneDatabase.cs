/*
 * Holds the cyclone's numbers per level and picks those that its talent text shows.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Cyclones that shove enemies along.</summary>
public sealed class CycloneDatabase() : TalentDatabase(TalentID.cyclone)
{
    public float[] ratioDamages = [];
    public int[] countCyclone = [];
    public float[] sizes = [];

    /// <summary>
    /// Levels start at 1 and arrays at 0, so level 4 shows countCyclone[3]. Level 3 yields no
    /// values.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countCyclone[0]), AsDamage(ratioDamages[0] * 100), AsTime(timeLife)],
            2 or 4 => [AsCount(countCyclone[level - 1])],
            5 or 6 => [AsDamage(ratioDamages[level - 1] * 100)],
            _ => [],
        };
}
