/*
 * Supplies CircleLightning_Attack with one damage ratio and a ring size per level.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Hadad's ring of lightning.</summary>
public sealed class CircleLightningHadadDatabase() : TalentDatabase(TalentID.circleLightning)
{
    public float ratioDamage;
    public float[] sizes = [];
}
