/*
 * Holds the lightning's numbers and picks the values for each level's text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Lightning that strikes enemies on the screen.</summary>
public sealed class LightningDatabase() : TalentDatabase(TalentID.lightning)
{
    public float ratioDamage;
    public int[] countLightnings = [];
    public float[] ranges = [];

    /// <summary>
    /// Every level but the first shows just its strike count, read at level - 1; a level of 0 would
    /// index out of range.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsTime(timeLoad), AsCount(countLightnings[0]), AsDamage(ratioDamage * 100)],
            _ => [AsCount(countLightnings[level - 1])],
        };
}
