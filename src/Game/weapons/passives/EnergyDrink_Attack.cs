namespace Swarmwake.Game.Weapons;

/// <summary>Heals the hero by a share of its health at a steady beat.</summary>
public sealed class EnergyDrink_Attack : TalentWeapon<EnergyDrinkDatabase>
{
    public float timeLoad;
    public float ratioHeal;

    protected override float Reload => timeLoad;
    protected override bool RearmsOnOwnTalent => false;

    public override void Attack()
    {
        // A sip must not raise a hero who has fallen.
        if (!data.isLife)
            return;
        if (data.hp < data.maxHp)
            PoolingManager.GetObjectPooled(Effects.Heal, Entity);
        data.hpCurrent += data.maxHp * ratioHeal;
    }

    protected override void ApplyLevel(int index) =>
        (timeLoad, ratioHeal) = (database.timeReloads[index], database.percentageHeals[index] / 100);
}
