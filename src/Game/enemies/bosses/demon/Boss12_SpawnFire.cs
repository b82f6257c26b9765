/*
 * Supplies its BossTrail base with the fire template and with damage scaled by
 * BossDamagerCaculate.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A trail of burning ground.</summary>
public sealed class Boss12_SpawnFire : BossTrail
{
    public required Template fireSource;

    protected override Template Patch => fireSource;
    protected override float DamageDealt => BossDamagerCaculate.GetValue(damage);
}
