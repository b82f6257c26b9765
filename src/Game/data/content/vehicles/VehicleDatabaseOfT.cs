using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>A vehicle together with its own kind of stats. Each vehicle says only which one grows and how it reads.</summary>
public abstract class VehicleDatabase<TData>(VehicleID id) : VehicleDatabase(id)
    where TData : VehicleData
{
    public required TData data;

    protected virtual float GrowthPerLevel => 0.1f;

    public override TData GetData(int level)
    {
        var stats = (TData)data.Clone();
        Scale(stats, Growth.At(level, GrowthPerLevel));
        return stats;
    }

    public override string GetDescribe(int level) => Fill($"describe_vehicle_{vehicleID}", Values(GetData(level)));

    protected static string Whole(float value) => InYellow((int)value);

    protected static string TwoPlaces(float value) => InYellow(GameExtension.Round(value, 2));

    protected abstract void Scale(TData stats, float factor);

    /// <summary>What fills the placeholders of the description.</summary>
    protected abstract string[] Values(TData stats);
}
