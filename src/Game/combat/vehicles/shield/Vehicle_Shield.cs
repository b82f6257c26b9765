namespace Swarmwake.Game.Combat;

/// <summary>Shields the hero in play for a few seconds at a time.</summary>
public sealed class Vehicle_Shield : Vehicle_Auto_Attack
{
    /// <summary>The wagon's own flare. It hides itself.</summary>
    public required Entity shieldObj;

    public float timeShield => ((VehicleShieldData)data).timeShield * Vehicle_Data.Power;

    protected override void Act()
    {
        Hero.Require<Base_Shield>().Shield(timeShield);
        shieldObj.SetActive(true);
    }
}
