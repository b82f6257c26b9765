/*
 * Maps what is owned, and its progress, to save entries whose keys are built from a fixed prefix
 * and the enum member's name. Getters read SavePrefs, or GetList for the JSON lists, and supply
 * the starting value where no entry exists. Each setter hands Store the key, the new value and the
 * EventID that belongs to the change. Values are passed on unchecked, so limits such as a top
 * level are the caller's to keep.
 */
namespace Swarmwake.Game.Data;

// The heroes, drones, vehicles and equipment that the player owns, and how far each has been raised.
public static partial class GameDatas
{
    public static HeroID heroSelected
    {
        get => (HeroID)SavePrefs.GetInt("HeroSelected", (int)HeroID.hero1);
        set => Store("HeroSelected", (int)value, EventID.HeroUsedChanged);
    }

    public static DroneID droneSelected
    {
        // A player without an entry has no drone selected, whereas heroSelected falls back to
        // hero1.
        get => (DroneID)SavePrefs.GetInt("DroneSelected", (int)DroneID.none);
        set => Store("DroneSelected", (int)value, EventID.DroneUsedChanged);
    }

    /// <summary>
    /// The key ends in the member's name, so hero1 is kept under "LevelHerohero1"; renaming the
    /// member would lose the saved level and read as 1 again.
    /// </summary>
    public static int GetLevelHero(HeroID heroID) => SavePrefs.GetInt($"LevelHero{heroID}", 1);

    public static void SetLevelHero(HeroID heroID, int value) =>
        Store($"LevelHero{heroID}", value, EventID.HeroLevelChanged, heroID);

    public static int GetRankHero(HeroID heroID) => SavePrefs.GetInt($"RankHero{heroID}", 1);

    /// <summary>
    /// A rank change shares HeroLevelChanged with SetLevelHero, so a listener can't tell from the
    /// event which of the two moved.
    /// </summary>
    public static void SetRankHero(HeroID heroID, int value) =>
        Store($"RankHero{heroID}", value, EventID.HeroLevelChanged, heroID);

    public static bool IsUnlockedHero(HeroID heroID) => SavePrefs.GetFlag($"UnlockedHero{heroID}");

    /// <summary>
    /// Only ever writes true; nothing here locks a hero again.
    /// </summary>
    public static void UnlockHero(HeroID heroID) => Store($"UnlockedHero{heroID}", true, EventID.HeroUnlocked, heroID);

    public static int GetLevelSkillHero(HeroID heroID, int skillIndex) =>
        SavePrefs.GetInt($"LevelSkill{skillIndex}Hero{heroID}");

    /// <summary>
    /// The event carries the new skill level, not the hero's id as the other hero setters do, so a
    /// listener must learn the hero and the skill some other way.
    /// </summary>
    public static void SetLevelSkillHero(HeroID heroID, int skillIndex, int value) =>
        Store($"LevelSkill{skillIndex}Hero{heroID}", value, EventID.HeroLevelSkillChanged, value);

    /// <summary>A fresh list of the hero's supporters; empty when none is stored or it can't be read.</summary>
    public static List<HeroTeamStruct> GetHeroesTeam(HeroID main) => GetList<HeroTeamStruct>($"HeroesTeam{main}");

    /// <summary>
    /// Replaces the whole list. As GetHeroesTeam returns a fresh one, an edit to that list is lost
    /// unless it is passed back here.
    /// </summary>
    public static void SetHeroesTeam(HeroID main, List<HeroTeamStruct> heroesTeam) =>
        Store($"HeroesTeam{main}", JsonParse.ToJson(heroesTeam), EventID.HeroesTeamChanged);

    public static int GetLevelDrone(DroneID droneID) => SavePrefs.GetInt($"LevelDrone{droneID}", 1);

    public static void SetLevelDrone(DroneID droneID, int value) =>
        Store($"LevelDrone{droneID}", value, EventID.DroneLevelChanged, droneID);

    public static bool IsUnlockedDrone(DroneID droneID) => SavePrefs.GetFlag($"UnlockedDrone{droneID}");

    public static void UnlockDrone(DroneID droneID) =>
        Store($"UnlockedDrone{droneID}", true, EventID.DroneUnlocked, droneID);

    /// <summary>
    /// VehicleDatabase.level reads and writes through this pair, and levels start at 1 rather than
    /// 0.
    /// </summary>
    public static int GetLevelVehicle(VehicleID vehicleID) => SavePrefs.GetInt($"LevelVehicle{vehicleID}", 1);

    public static void SetLevelVehicle(VehicleID vehicleID, int value) =>
        Store($"LevelVehicle{vehicleID}", value, EventID.VehicleLevelChanged, vehicleID);

    /// <summary>A fresh list of the ids owned of one kind, oldest first; empty when none is stored or it can't be read.</summary>
    public static List<string> GetEquipments(EquipmentID equipmentID) => GetList<string>($"ListEquipment{equipmentID}");

    /// <summary>
    /// Stores the full list under its kind, so adding one id means reading the list, appending to
    /// it and storing it again.
    /// </summary>
    public static void SetEquipments(EquipmentID equipmentID, List<string> equipments) =>
        Store($"ListEquipment{equipmentID}", JsonParse.ToJson(equipments), EventID.ListEquipmentChanged, equipmentID);

    /// <summary>
    /// The key holds only kind and id, so two list entries with the same id share one rank, and
    /// likewise one level and one slot.
    /// </summary>
    public static int GetRankEquipment(EquipmentID equipmentID, string id) =>
        SavePrefs.GetInt($"RankEquipment{equipmentID}{id}", 1);

    /// <summary>
    /// Rank, level, slot and notice changes all raise EquipmentChanged with the same (kind, id)
    /// pair, so a listener has to read the values again.
    /// </summary>
    public static void SetRankEquipment(EquipmentID equipmentID, string id, int value) =>
        Store($"RankEquipment{equipmentID}{id}", value, EventID.EquipmentChanged, (equipmentID, id));

    public static int GetLevelEquipment(EquipmentID equipmentID, string id) =>
        SavePrefs.GetInt($"LevelEquipment{equipmentID}{id}", 1);

    public static void SetLevelEquipment(EquipmentID equipmentID, string id, int value) =>
        Store($"LevelEquipment{equipmentID}{id}", value, EventID.EquipmentChanged, (equipmentID, id));

    /// <summary>The slot that a piece is worn in.</summary>
    public static int GetUsedEquipment(EquipmentID equipmentID, string id) =>
        SavePrefs.GetInt($"UsedEquipment{equipmentID}{id}", EquipmentProperty.NotWorn);

    /// <summary>
    /// Touches this piece's entry only; another piece stored with the same slot keeps it until its
    /// own entry is changed.
    /// </summary>
    public static void SetUsedEquipment(EquipmentID equipmentID, string id, int slot) =>
        Store($"UsedEquipment{equipmentID}{id}", slot, EventID.EquipmentChanged, (equipmentID, id));

    /// <summary>Negative until the player has looked at the piece.</summary>
    public static int GetNotiEquipment(EquipmentID equipmentID, string id) =>
        SavePrefs.GetInt($"SetNoti{equipmentID}{id}", EquipmentProperty.Unseen);

    public static void SetNoti(EquipmentID equipmentID, string id, int slot) =>
        Store($"SetNoti{equipmentID}{id}", slot, EventID.EquipmentChanged, (equipmentID, id));
}
