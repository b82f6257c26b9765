/*
 * Words the board's figures by level: the load time at 1, an entry of percentSpeed at 2, 4, 5 and
 * 6, and nothing elsewhere. Entries sit at level - 1.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Makes the hero faster.</summary>
public sealed class SurfBoardDatabase() : TalentDatabase(TalentID.surfBoard)
{
    public float[] percentSpeed = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad)],
            2 or 4 => [AsCount(percentSpeed[level - 1])],
            5 or 6 => [AsDamage(percentSpeed[level - 1] * 100)],
            _ => [],
        };
}
