/*
 * Words the pill's figures by level: a time at 1, a count at 2 and 4, a ratio times 100 at 5 and
 * 6, and nothing elsewhere.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A pill that has no effect in play.</summary>
public sealed class DnaPillDatabase() : TalentDatabase(TalentID.dnaPill)
{
    public float[] sizes = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(sizes[0])],
            2 or 4 => [AsCount(sizes[level - 1])],
            5 or 6 => [AsDamage(sizes[level - 1] * 100)],
            _ => [],
        };
}
