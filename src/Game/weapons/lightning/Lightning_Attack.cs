/*
 * Feeds the shared strike weapon with this talent's damage ratio, strike count, range and
 * template.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Strikes random enemies on the screen with lightning.</summary>
public sealed class Lightning_Attack : StrikeWeapon<LightningDatabase>
{
    public required Template lightningSourceNormal;
    public required Template lightningSourceSuper;

    protected override float Ratio => database.ratioDamage;
    /// <summary>
    /// Chosen anew at each read, so a change of the super flag needs no further update here.
    /// </summary>
    protected override Template Strike => super ? lightningSourceSuper : lightningSourceNormal;

    protected override void ApplyLevel(int index) =>
        (countAttack, rangeAttack) = (database.countLightnings[index], database.ranges[index]);
}
