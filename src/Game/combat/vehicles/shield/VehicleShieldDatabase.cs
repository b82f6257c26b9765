namespace Swarmwake.Game.Combat;

/// <summary>The wagon that shields the hero.</summary>
public sealed class VehicleShieldDatabase() : VehicleDatabase<VehicleShieldData>(VehicleID.shield)
{
    // Slow, so that the shield never lasts until its next use.
    protected override float GrowthPerLevel => 0.04f;

    protected override void Scale(VehicleShieldData stats, float factor) => stats.timeShield *= factor;

    protected override string[] Values(VehicleShieldData stats) =>
        [TwoPlaces(stats.timeAttack), TwoPlaces(stats.timeShield)];
}

/// <summary>The stats of the wagon that shields the hero.</summary>
public sealed class VehicleShieldData : VehicleAutoData
{
    public float timeShield;
}
