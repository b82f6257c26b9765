/*
 * Adds no description values, so the inherited empty list fills its text.
 */
namespace Swarmwake.Game.Data;

/// <summary>Woodie's exploding shot.</summary>
public sealed class WoodieAttackDatabase() : TalentDatabase(TalentID.woodieAttack)
{
    public float[] ratioDamageExplosive = [];
    public float[] ratioRangeExplosive = [];
}
