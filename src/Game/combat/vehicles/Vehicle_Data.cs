namespace Swarmwake.Game.Combat;

/// <summary>Tells a vehicle's components which vehicle they belong to.</summary>
public sealed class Vehicle_Data(VehicleID id) : Component
{
    /// <summary>What the bought upgrade makes of every vehicle's damage and effects.</summary>
    public static float Power => ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increasePowerPet);

    public VehicleDatabase database => ResourcesData.GetVehicleDatabase(id)!;
}
