/*
 * Gives Hadad_Attack the number of jumps for each level index.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Hadad's chain lightning.</summary>
public sealed class HadadAttackDatabase() : TalentDatabase(TalentID.hadadAttack)
{
    public int[] countThunders = [];
}
