/*
 * Holds the drill's numbers per level and picks those that its talent text shows.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Drills that bounce off the edges of the view.</summary>
public sealed class DrillShotDatabase() : TalentDatabase(TalentID.drillShot)
{
    public float[] ratioDamages = [];
    public int[] countDrillShots = [];
    public float[] sizes = [];

    /// <summary>
    /// Level n reads index n - 1. Level 6 raises two things, so it shows countDrillShots[5] and
    /// ratioDamages[5] times 100; level 3 yields no values.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countDrillShots[0]), AsTime(timeLife), AsDamage(ratioDamages[0] * 100)],
            2 or 4 => [AsCount(countDrillShots[level - 1])],
            5 => [AsDamage(ratioDamages[level - 1] * 100)],
            6 => [AsCount(countDrillShots[level - 1]), AsDamage(ratioDamages[level - 1] * 100)],
            _ => [],
        };
}
