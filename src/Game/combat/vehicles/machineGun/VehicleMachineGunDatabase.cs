namespace Swarmwake.Game.Combat;

/// <summary>The wagon that fires a stream of bullets.</summary>
public sealed class VehicleMachineGunDatabase() : VehicleDatabase<VehicleMachineGunData>(VehicleID.machineGun)
{
    protected override void Scale(VehicleMachineGunData stats, float factor) => stats.damage *= factor;

    protected override string[] Values(VehicleMachineGunData stats) => [Whole(stats.damage)];
}

/// <summary>The stats of the wagon that fires a stream of bullets.</summary>
public sealed class VehicleMachineGunData : VehicleRangeAttackData;
