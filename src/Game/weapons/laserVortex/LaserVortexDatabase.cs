/*
 * Holds the beams' numbers and picks the values for each level's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Beams that spiral in toward the hero.</summary>
public sealed class LaserVortexDatabase() : TalentDatabase(TalentID.laserVortex)
{
    public int countLaser;
    public float[] ratioDamages = [];
    public float[] ranges = [];
    public float[] sizes = [];

    /// <summary>
    /// Shows only some of the numbers at each level. Ratios become percentages, so 0.5 is passed as
    /// 50. Level 2 shows nothing, but LaserVortex_Attack still reads all three arrays by index.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(countLaser), AsCount(ranges[0]), AsDamage(ratioDamages[0] * 100)],
            3 or 5 => [AsRange(ranges[level - 1])],
            4 => [AsDamage(ratioDamages[level - 1] * 100)],
            6 => [AsRange(ranges[level - 1]), AsDamage(ratioDamages[level - 1] * 100)],
            _ => [],
        };
}
