namespace Swarmwake.Game.Combat;

/// <summary>The wagon that sets the ground on fire.</summary>
public sealed class VehicleBurnDatabase() : VehicleDatabase<VehicleBurnData>(VehicleID.burn)
{
    protected override void Scale(VehicleBurnData stats, float factor) => stats.damageBurn *= factor;

    protected override string[] Values(VehicleBurnData stats) => [TwoPlaces(stats.timeBurn), Whole(stats.damageBurn)];
}

/// <summary>The stats of the wagon that sets the ground on fire.</summary>
public sealed class VehicleBurnData : VehicleAutoData
{
    public float timeBurn = 10;
    public float damageBurn = 10;
}
