/*
 * Holds the aura's numbers and picks the values for each level's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>An aura that hurts whatever stands near the hero.</summary>
public sealed class MagneticDatabase() : TalentDatabase(TalentID.magnetic)
{
    public float ratioDamage;
    public float[] ranges = [];

    /// <summary>
    /// Later levels show only the radius, as the damage ratio is one value for all levels; level 3
    /// reads ranges[2].
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsDamage(ratioDamage * 100), AsRange(ranges[0]), AsTime(timeLoad)],
            _ => [AsRange(ranges[level - 1])],
        };
}
