/*
 * Holds the axe's values per level, which Axe_Attack reads at level - 1, and words them for
 * display.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Axes that spiral outward.</summary>
public sealed class AxeDatabase() : TalentDatabase(TalentID.axe)
{
    public float ratioDamage;
    public int[] countAxes = [];
    public float[] sizeAxes = [];

    /// <summary>
    /// Level 4 shows countAxes[3]; levels 3 and 5 give an empty list.
    /// </summary>
    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(countAxes[0]), AsDamage(ratioDamage * 100)],
            2 or 4 or 6 => [AsCount(countAxes[level - 1])],
            _ => [],
        };
}
