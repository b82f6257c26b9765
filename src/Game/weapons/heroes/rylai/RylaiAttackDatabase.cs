namespace Swarmwake.Game.Weapons;

/// <summary>Rylai's snowball. Its arrays have seven entries: the first serves until the talent is taken.</summary>
public sealed class RylaiAttackDatabase() : TalentDatabase(TalentID.rylaiAttack)
{
    public float ratioDamage;
    public float cooldown;
    public int[] countBullet = [];
    public float[] sizePercent = [];
    public float[] timeCooldown = [];
    public float[] percentDamageSnowBall = [];
    public float[] percentLifeTimeSnowBall = [];
    public float[] percentDamageIceProjectile = [];

    public override int EntriesPerArray => MaxLevel + 1;
}
