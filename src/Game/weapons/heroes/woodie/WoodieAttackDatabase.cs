/*
 * Holds the explosion's damage share and scale per level; Woodie_Attack reads both arrays with one
 * index.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Woodie's exploding shot.</summary>
public sealed class WoodieAttackDatabase() : TalentDatabase(TalentID.woodieAttack)
{
    public float[] ratioDamageExplosive = [];
    public float[] ratioRangeExplosive = [];
}
