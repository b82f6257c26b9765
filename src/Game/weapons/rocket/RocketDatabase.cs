/*
 * Holds the rocket's numbers by level, which Rocket_Attack copies, and picks the stat texts for a
 * level.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Rockets that hover, fly off and explode.</summary>
public sealed class RocketDatabase() : TalentDatabase(TalentID.rocket)
{
    public float[] ratioDamages = [];
    public int[] countRockets = [];
    public float[] sizes = [];

    /// <summary>
    /// Level 1 lists everything; later levels list one figure or, like level 3, nothing. At level 5
    /// a ratio of 1.5 is passed on as 150.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countRockets[0]), AsDamage(ratioDamages[0] * 100), AsTime(timeLife)],
            2 or 4 => [AsCount(countRockets[level - 1])],
            5 or 6 => [AsDamage(ratioDamages[level - 1] * 100)],
            _ => [],
        };
}
