/*
 * Keeps a single damage ratio beside an array of arrow counts.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Raphen's volley of arrows.</summary>
public sealed class RaphenAttackDatabase() : TalentDatabase(TalentID.raphenAttack)
{
    public float ratioDamage;
    public int[] countArrows = [];
}
