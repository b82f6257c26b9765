namespace Swarmwake.Game.Combat;

/// <summary>Gives the hero in play a share of its health back.</summary>
public class Vehicle_Heal : Vehicle_Auto_Attack
{
    public float percentageHeal => ((VehicleHealData)data).percentageHeal * Vehicle_Data.Power;

    protected override void Act()
    {
        Hero.Require<Hero_Heal>().Heal(Hero.Require<Base_Data>().maxHp * percentageHeal / 100);
        FirstAid.Show(Entity, Hero);
        AudioManager.PlaySoundStatic("wagon_heal");
    }
}
