namespace Swarmwake.Harness;

/// <summary>Drones and vehicles in a <see cref="TestRun"/>.</summary>
public static class Allies
{
    public static IEnumerable<DroneID> Drones => Enum.GetValues<DroneID>().Where(id => id > DroneID.none);

    public static IEnumerable<VehicleID> Vehicles => Enum.GetValues<VehicleID>().Where(id => id != VehicleID.none);

    public static Entity Drone(this TestRun _) => GamePlay_LoadCharacter.Instance.drone!;

    /// <summary>Parks a vehicle at the hero's feet, at its first or its top level.</summary>
    public static Entity Park(this TestRun run, VehicleID id, bool atTopLevel = false)
    {
        var database = ResourcesData.GetVehicleDatabase(id)!;
        database.level = atTopLevel ? database.levelMax : 1;
        return VehicleSpawner.Instance.Park(database.GetSource(), run.Hero.Position + Planar.Left);
    }

    /// <summary>Parks a vehicle and waits by it until it is hooked.</summary>
    public static Entity Hook(this TestRun run, VehicleID id, bool atTopLevel = false)
    {
        var vehicle = run.Park(id, atTopLevel);
        run.AdvanceUntil(() => vehicle.Require<Vehicle_Charge>().Used, seconds: 3);
        return vehicle;
    }
}
