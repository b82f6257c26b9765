namespace Swarmwake.Game.Combat;

/// <summary>The wagon whose shots freeze.</summary>
public sealed class VehicleFreezeGunDatabase() : VehicleDatabase<VehicleFreezeData>(VehicleID.freezeGun)
{
    protected override void Scale(VehicleFreezeData stats, float factor) => stats.timeFreeze *= factor;

    protected override string[] Values(VehicleFreezeData stats) => [Whole(stats.damage), TwoPlaces(stats.timeFreeze)];
}

/// <summary>The stats of the wagon whose shots freeze.</summary>
public sealed class VehicleFreezeData : VehicleRangeAttackData
{
    public float timeFreeze;
}
