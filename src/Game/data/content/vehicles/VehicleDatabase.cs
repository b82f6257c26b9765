using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// One vehicle: its looks, its price, and what a level makes of its stats. The <see cref="VehicleKind"/> that its
/// folder declares names the class that reads its entry.
/// </summary>
[JsonConverter(typeof(DeclaredKinds<VehicleDatabase, VehicleKind>))]
public abstract class VehicleDatabase(VehicleID id)
{
    private const int PricePerLevel = 30;

    public readonly VehicleID vehicleID = id;

    /// <summary>Its "kind" in vehicles.json, which picked this class and so is only ever its id.</summary>
    public string kind => $"{vehicleID}";
    public required Sprite largeImage;
    public required TemplateRef source;

    /// <summary>The vehicle as it is parked at its top level.</summary>
    public required TemplateRef sourceSpecial;

    /// <summary>The top-level vehicle as the menus show it.</summary>
    public required TemplateRef maxPreview;
    public bool comingSoon;
    public int levelMax = 30;

    public int level
    {
        get => GameDatas.GetLevelVehicle(vehicleID);
        set => GameDatas.SetLevelVehicle(vehicleID, value);
    }

    public string vehicleName => StatText.Fill($"name_vehicle_{vehicleID}");
    public string describe => GetDescribe(level);
    public bool isMaxLevel => level >= levelMax;

    /// <summary>The gems that the next level costs.</summary>
    public int priceUpgrade => GetPriceUpgrade(level + 1);

    /// <summary>The gems that it costs to reach a level from the one below.</summary>
    public int GetPriceUpgrade(int level) => (level + 1) * PricePerLevel;

    /// <summary>A fresh copy of the stats, raised to a level.</summary>
    public abstract VehicleData GetData(int level);

    public VehicleData GetData() => GetData(level);

    public abstract string GetDescribe(int level);

    /// <summary>The template to park on the map.</summary>
    public TemplateRef GetSource() => isMaxLevel ? sourceSpecial : source;
}
