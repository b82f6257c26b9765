/*
 * Holds the per-level numbers that Andor_Attack copies when a level is applied, and formats the
 * wave count and the size, times 100, as text.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Andor's sword and the slash waves that it throws.</summary>
public sealed class AndorAttackDatabase() : TalentDatabase(TalentID.andorAttack)
{
    public float ratioDamage;
    public int[] degreeChainSaw = [];
    public int[] countSlashs = [];
    public float[] sizes = [];
    public float[] ranges = [];

    /// <summary>
    /// Levels count from 1 and the arrays from 0, so level 1 reads entry 0.
    /// </summary>
    protected override string[] Values(int level) =>
        [AsHealth(countSlashs[level - 1]), AsSpeed(sizes[level - 1] * 100)];
}
