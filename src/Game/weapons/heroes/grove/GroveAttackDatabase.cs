/*
 * Holds the damage ratio and size of the stamp that Grove_Attack copies for each level.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Grove's ground spikes.</summary>
public sealed class GroveAttackDatabase() : TalentDatabase(TalentID.groveAttack)
{
    public float[] ratioDamges = [];
    public float[] sizes = [];
}
