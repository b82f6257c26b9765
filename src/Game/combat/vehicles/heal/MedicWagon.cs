namespace Swarmwake.Game.Combat;

/// <summary>The flask on wheels. At its top level it also throws potions.</summary>
public static class MedicWagon
{
    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleHeal",
        VehicleID.heal,
        wagon => wagon.Root.Add<Vehicle_Heal>(),
        wagon => wagon.Root.Add(new Vehicle_HealSpecial { healthPotionSource = new TemplateRef("HealthPotion") })
    );
}
