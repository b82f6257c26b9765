namespace Swarmwake.Game.Weapons;

/// <summary>Raises pillars of fire under random enemies on the screen.</summary>
public sealed class Burn_Attack : StrikeWeapon<BurnFidenDatabase>
{
    public required Forms burnSource;

    protected override float Ratio => database.ratioDamage;
    protected override Template Strike => burnSource.For(super);

    protected override void ApplyLevel(int index) =>
        (countAttack, rangeAttack) = (database.countBurns[index], database.ranges[index]);
}
