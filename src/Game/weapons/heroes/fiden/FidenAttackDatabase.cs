/*
 * Holds the scale that Fiden_Attack gives the breath at each level.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Fiden's fire breath.</summary>
public sealed class FidenAttackDatabase() : TalentDatabase(TalentID.fidenAttack)
{
    public float[] sizeBurn = [];
}
