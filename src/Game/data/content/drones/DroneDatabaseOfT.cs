namespace Swarmwake.Game.Data;

/// <summary>A drone together with its own kind of stats. Each drone says only how its skill grows and reads.</summary>
public abstract class DroneDatabase<TData>(DroneID id) : DroneDatabase(id)
    where TData : DroneData
{
    protected const float SlowGrowth = 0.02f;
    protected const float FastGrowth = 0.1f;

    public required TData data;

    public override int priceUpgrade => Prices[Math.Clamp(level, 1, Prices.Length) - 1];

    protected static ReadOnlySpan<int> LowPrices => [1000, 1200, 1500, 1800, 2200, 2700, 3300, 4000, 4800, 5800];
    protected static ReadOnlySpan<int> MiddlePrices => [1500, 1800, 2200, 2700, 3300, 4000, 4800, 5800, 7000, 8400];
    protected static ReadOnlySpan<int> HighPrices => [2000, 2400, 2900, 3500, 4200, 5100, 6200, 7500, 9000, 10800];

    /// <summary>The price of leaving each level. The last one holds for all later levels.</summary>
    protected virtual ReadOnlySpan<int> Prices => LowPrices;

    public override TData GetData()
    {
        var stats = (TData)data.Clone();
        stats.damage *= Growth.At(level, SlowGrowth);
        ScaleSkill(stats);
        return stats;
    }

    protected abstract void ScaleSkill(TData stats);

    protected abstract string[] SkillValues(TData stats);

    protected sealed override string[] SkillValues() => SkillValues(GetData());
}
