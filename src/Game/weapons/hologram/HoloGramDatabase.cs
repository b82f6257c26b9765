/*
 * Holds the decoy's time per level and picks the values for each level's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A decoy that draws enemies away.</summary>
public sealed class HoloGramDatabase() : TalentDatabase(TalentID.holoGram)
{
    public float[] timeHolding = [];

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 4 reads timeHolding[3]. Level 3 has no
    /// values to show.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad)],
            2 or 4 => [AsCount(timeHolding[level - 1])],
            5 or 6 => [AsDamage(timeHolding[level - 1] * 100)],
            _ => [],
        };
}
