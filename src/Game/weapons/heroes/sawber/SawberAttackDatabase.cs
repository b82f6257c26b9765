namespace Swarmwake.Game.Weapons;

/// <summary>Sawber's boomerang saws and side grinders.</summary>
public sealed class SawberAttackDatabase() : TalentDatabase(TalentID.sawberAttack)
{
    public float ratioDamage;
    public int[] ratioDamges = [];
    public float[] sizes = [];
}
