namespace Swarmwake.Game.Combat;

/// <summary>The wagon that heals the hero.</summary>
public sealed class VehicleHealDatabase() : VehicleDatabase<VehicleHealData>(VehicleID.heal)
{
    protected override void Scale(VehicleHealData stats, float factor) => stats.percentageHeal *= factor;

    protected override string[] Values(VehicleHealData stats) =>
        [Whole(stats.percentageHeal), TwoPlaces(stats.timeAttack)];
}

/// <summary>The stats of the wagon that heals the hero.</summary>
public sealed class VehicleHealData : VehicleAutoData
{
    /// <summary>Percent of the hero's maximum health.</summary>
    public float percentageHeal;
}
