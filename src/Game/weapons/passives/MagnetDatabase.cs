/*
 * Holds the pickup radius for each level, with level 1 at index 0.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A wider reach for pickups.</summary>
public sealed class MagnetDatabase() : TalentDatabase(TalentID.magnet)
{
    public float[] ranges = [];

    protected override string[] Values(int level) => [AsRange(ranges[level - 1])];
}
