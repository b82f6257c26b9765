/*
 * Holds the missile turret's figures by level and picks those to show: the count at levels 1 and
 * 3, the damage at 2, 4 and 5, both at 6.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A turret that fires salvos of missiles.</summary>
public sealed class MissileDatabase() : TalentDatabase(TalentID.missile)
{
    public float[] ratioDamages = [];
    public int[] counts = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 or 3 => [AsCount(counts[level - 1])],
            2 or 4 or 5 => [AsDamage(ratioDamages[level - 1] * 100)],
            6 => [AsDamage(ratioDamages[level - 1] * 100), AsCount(counts[level - 1])],
            _ => [],
        };
}
