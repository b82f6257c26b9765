/*
 * Holds the drill's base damage ratio and its multipliers by level.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sawber's drill.</summary>
public sealed class DrillSawberAttackDatabase() : TalentDatabase(TalentID.drillSawber)
{
    public float ratioDamage;
    public float[] ratioDamges = [];
}
