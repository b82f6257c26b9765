/*
 * Holds the orbs' numbers, one entry per level at level - 1, and words them. Level 1 lists four
 * values, 2 and 4 the count, 5 and 6 the damage, where a ratio of 1.5 is passed on as 150; other
 * levels list nothing.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Plasma orbs that zig-zag outward.</summary>
public sealed class PlasmaDanceDatabase() : TalentDatabase(TalentID.plasmaDance)
{
    public float[] ratioDamages = [];
    public int[] countPlasma = [];
    public float[] zigzag = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countPlasma[0]), AsDamage(ratioDamages[0] * 100), AsTime(timeLife)],
            2 or 4 => [AsCount(countPlasma[level - 1])],
            5 or 6 => [AsDamage(ratioDamages[level - 1] * 100)],
            _ => [],
        };
}
