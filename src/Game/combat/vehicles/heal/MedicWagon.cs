namespace Swarmwake.Game.Combat;

/// <summary>The flask on wheels. At its top level it also throws potions.</summary>
public static class MedicWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.heal, typeof(VehicleHealDatabase));

    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleHeal",
        VehicleID.heal,
        wagon => wagon.Root.Add<Vehicle_Heal>(),
        wagon => wagon.Root.Add(new Vehicle_HealSpecial { healthPotionSource = new TemplateRef("HealthPotion") })
    );
}
