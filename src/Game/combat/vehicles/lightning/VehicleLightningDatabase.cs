namespace Swarmwake.Game.Combat;

/// <summary>The wagon that throws lightning.</summary>
public sealed class VehicleLightningDatabase() : VehicleDatabase<VehicleLightningData>(VehicleID.lightning)
{
    protected override void Scale(VehicleLightningData stats, float factor) => stats.damage *= factor;

    protected override string[] Values(VehicleLightningData stats) =>
        [Whole(stats.damage), TwoPlaces(stats.timeAttack)];
}

/// <summary>The stats of the wagon that throws lightning.</summary>
public sealed class VehicleLightningData : VehicleRangeAttackData;
