/*
 * Holds the earthquake's numbers per level and picks those that its talent text shows.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Quakes around the hero.</summary>
public sealed class EarthquakeDatabase() : TalentDatabase(TalentID.earthquake)
{
    public float[] ranges = [];
    public int[] counts = [];
    public float[] ratioDamages = [];

    /// <summary>
    /// Level n reads index n - 1, so level 4 shows ranges[3]. Only level 1 shows all three values.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(counts[0]), AsDamage(ratioDamages[0] * 100), AsRange(ranges[0])],
            2 or 5 or 6 => [AsCount(counts[level - 1])],
            3 => [AsDamage(ratioDamages[level - 1] * 100)],
            4 => [AsRange(ranges[level - 1])],
            _ => [],
        };
}
