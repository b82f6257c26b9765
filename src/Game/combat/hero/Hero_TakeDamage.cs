namespace Swarmwake.Game.Combat;

/// <summary>The hero's own rules before a hit lands: the last-chance shield, immunity, the team's cover and dodging.</summary>
public class Hero_TakeDamage : Base_TakeDamage
{
    private const float LastChanceSeconds = 1;
    private static readonly LayerMask layerBulletEnemy = Layers.BulletEnemy;

    /// <summary>A developer's switch: every hit is ignored.</summary>
    public bool isUnDead;

    private Hero_Immune immune = null!;
    private Hero_TeamAbility teamAbility = null!;
    private bool canImmortal;
    private bool immortal;

    public override void TakeDamage(Damager damager)
    {
        // A hit that takes exactly the health left fells the hero as surely as a bigger one, so it too is caught.
        if (canImmortal && !immortal && damager.damage >= data.hp)
        {
            immortal = true;
            shield.Shield(LastChanceSeconds);
        }
        if (immune.IsImmunity || isUnDead)
            return;

        var hit = damager.Clone();
        hit.damage *= 1 - teamAbility.percentageDamageResistance / 100;
        if (IsEnemyShot(damager) && Rng.Game.Chance(ResourcesData.GetUpgradeValue(GeneralUpgradeID.missBulletEnemy)))
            (hit.damage, hit.info) = (0, DamagerInfo.miss);
        base.TakeDamage(hit);
    }

    private static bool IsEnemyShot(Damager damager) =>
        damager.taker is { } taker && layerBulletEnemy.Contains(taker.Entity.Layer);

    protected override void OnCreate()
    {
        base.OnCreate();
        (immune, teamAbility) = (Require<Hero_Immune>(), Require<Hero_TeamAbility>());
        canImmortal = ResourcesData.HasUpgrade(GeneralUpgradeID.immortalOnLowHeal);
    }
}
