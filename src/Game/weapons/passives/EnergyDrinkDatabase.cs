/*
 * Holds the healing figures, with level 1 at index 0. Percentages are in whole points, as the
 * weapon divides them by 100: 5 heals 0.05 of maximum health.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Heals the hero at intervals.</summary>
public sealed class EnergyDrinkDatabase() : TalentDatabase(TalentID.energyDrink)
{
    public float[] percentageHeals = [];
    public float[] timeReloads = [];
    public float[] percentageSpawnHealOnKillEnemies = [];

    protected override string[] Values(int level) =>
        [AsPercent(percentageHeals[level - 1]), AsTime(timeReloads[level - 1])];
}
