/*
 * Holds the rockets' damage ratio and their ranges and counts by level, and words them as stat
 * texts. Levels count from 1, so level 3 reads index 2.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Raphen's homing rockets.</summary>
public sealed class SuperCannonDatabase() : TalentDatabase(TalentID.superCannon)
{
    public float ratioDamage;
    public float[] ranges = [];
    public int[] countRockets = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countRockets[0]), AsDamage(ratioDamage * 100), AsRange(ranges[0])],
            _ => [AsRange(countRockets[level - 1]), AsRange(ranges[level - 1])],
        };
}
