/*
 * Holds the numbers of the fire pillars for Burn_Attack and formats them as text: level 1 gives
 * the load time, count and damage, other levels only their count.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Fiden's fire strikes.</summary>
public sealed class BurnFidenDatabase() : TalentDatabase(TalentID.burnFiden)
{
    public float ratioDamage;
    public int[] countBurns = [];
    public float[] ranges = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countBurns[0]), AsDamage(ratioDamage * 100)],
            _ => [AsCount(countBurns[level - 1])],
        };
}
