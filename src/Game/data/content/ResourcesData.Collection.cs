namespace Swarmwake.Game.Data;

// Look-ups of what the player collects. A search gives the first match, or null.
public sealed partial class ResourcesData
{
    public static List<TalentDatabase> GetTalentDatabases() => Instance.talentDatabases;

    public static List<HeroDatabase> GetHeroDatabases() => Instance.heroDatabases;

    public static List<DroneDatabase> GetDroneDatabases() => Instance.droneDatabases;

    public static List<VehicleDatabase> GetVehicleDatabases() => Instance.vehicleDatabases;

    public static List<EquipmentDatabase> GetEquipmentDatabases() => Instance.equipmentDatabases;

    public static List<EquipmentDatabase> GetEquipmentDatabasesNormal() => Instance.equipmentNormalDatabases;

    public static List<EquipmentDatabase> GetEquipmentDatabasesCrimson() => Instance.equipmentCrimsonDatabases;

    public static List<GeneralUpgradeDatabase> GetGeneralUpgradeDatabases() => Instance.generalUpgradeDatabases;

    public static List<QuestData> GetQuestDatas() => Instance.questDatas;

    public static List<BoosterData> GetBoosterDataBaseDatabases() => Instance.BoosterDataBase;

    public static List<LightDataBase> GetBoosterLightDataBaseDatabases() => Instance.LightDataBase;

    public static TalentDatabase? GetTalentDatabase(TalentID talentID) =>
        Find(GetTalentDatabases(), talentID, talent => talent.talentID);

    public static HeroDatabase? GetHeroDatabase(HeroID heroID) => Find(GetHeroDatabases(), heroID, hero => hero.heroID);

    public static DroneDatabase? GetDroneDatabase(DroneID droneID) =>
        Find(GetDroneDatabases(), droneID, drone => drone.droneID);

    public static VehicleDatabase? GetVehicleDatabase(VehicleID vehicleID) =>
        Find(GetVehicleDatabases(), vehicleID, vehicle => vehicle.vehicleID);

    public static EquipmentDatabase? GetEquipmentDatabase(EquipmentID equipmentID) =>
        Find(GetEquipmentDatabases(), equipmentID, kind => kind.equipmentID);

    public static GeneralUpgradeDatabase? GetGeneralUpgradeDatabase(GeneralUpgradeID upgradeID) =>
        Find(GetGeneralUpgradeDatabases(), upgradeID, upgrade => upgrade.upgradeID);

    /// <summary>The talent of a kind, for the weapon that can't work without it.</summary>
    public static T GetTalentDatabase<T>()
        where T : TalentDatabase => GetTalentDatabases().OfType<T>().First();

    /// <summary>What an upgrade gives at its saved level; 0 until it is bought.</summary>
    public static float GetUpgradeValue(GeneralUpgradeID upgradeID) =>
        GetGeneralUpgradeDatabase(upgradeID)?.GetCurrentValue() ?? 0;

    /// <summary>For the upgrades that are simply owned or not.</summary>
    public static bool HasUpgrade(GeneralUpgradeID upgradeID) =>
        GetGeneralUpgradeDatabase(upgradeID)?.activate ?? false;

    /// <summary>An upgrade's percentage as a factor: 1.1 for 10%.</summary>
    public static float GetUpgradeFactor(GeneralUpgradeID upgradeID) => 1 + GetUpgradeValue(upgradeID) / 100;

    /// <summary>A booster's bonus in percent.</summary>
    public static float GetBoosterPercent(TypeBooster type) =>
        Find(GetBoosterDataBaseDatabases(), type, booster => booster.TypeBooster)?.percentIncrease ?? 0;

    // Takes the key apart from its selector so that no closure is made: some searches run at every hit.
    private static T? Find<T, TKey>(List<T> list, TKey key, Func<T, TKey> keyOf)
        where T : class
    {
        foreach (var item in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(item), key))
                return item;
        }
        return null;
    }
}
