/*
 * Holds one damage ratio for all levels and a saw count for each.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Saws that circle the hero.</summary>
public sealed class SawBladeDatabase() : TalentDatabase(TalentID.sawBlade)
{
    public float ratioDamage;
    public int[] countSaws = [];

    /// <summary>
    /// Level 1 shows all four figures, later levels only the count, read from entry level - 1.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countSaws[0]), AsDamage(ratioDamage * 100), AsTime(timeLife)],
            _ => [AsCount(countSaws[level - 1])],
        };
}
