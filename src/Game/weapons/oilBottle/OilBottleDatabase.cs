/*
 * Holds the bottle talent's numbers and words them for each level. Level 1 lists load time, count,
 * damage and burn time; later levels list just their count, found at level - 1.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Thrown bottles that leave the ground burning.</summary>
public sealed class OilBottleDatabase() : TalentDatabase(TalentID.oilBottle)
{
    public float ratioDamage;
    public int[] countBottles = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countBottles[0]), AsDamage(ratioDamage * 100), AsTime(timeLife)],
            _ => [AsCount(countBottles[level - 1])],
        };
}
