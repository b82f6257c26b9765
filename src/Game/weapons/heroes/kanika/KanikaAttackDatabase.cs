/*
 * Holds per-level numbers, of which Kanika_Attack reads ratioDamges and sizes.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Kanika's three lasers.</summary>
public sealed class KanikaAttackDatabase() : TalentDatabase(TalentID.kanikaAttack)
{
    public float ratioDamage;
    public float[] ratioDamges = [];
    public float[] sizes = [];
}
