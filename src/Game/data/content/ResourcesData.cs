namespace Swarmwake.Game.Data;

/// <summary>
/// All the game's content, read once from content/data. The lists are the registry's own and their order matters:
/// copy one before sorting or filtering it.
/// </summary>
public sealed partial class ResourcesData
{
    private static ResourcesData? instance;

    public readonly List<TalentDatabase> talentDatabases = Load<TalentDatabase>("talents");

    /// <summary>Talents that do nothing in play, kept apart so that no card offers them.</summary>
    public readonly List<TalentDatabase> shelvedTalents = Load<TalentDatabase>("talents-shelved");
    public readonly List<HeroDatabase> heroDatabases = Load<HeroDatabase>("heroes");
    public readonly List<DroneDatabase> droneDatabases = Load<DroneDatabase>("drones");
    public readonly List<VehicleDatabase> vehicleDatabases = Load<VehicleDatabase>("vehicles");
    public readonly List<EquipmentDatabase> equipmentDatabases = Load<EquipmentDatabase>("equipment");
    public readonly List<GeneralUpgradeDatabase> generalUpgradeDatabases = Load<GeneralUpgradeDatabase>("upgrades");
    public readonly List<QuestData> questDatas = Load<QuestData>("quests");
    public readonly List<BoosterData> BoosterDataBase = Load<BoosterData>("boosters");
    public readonly List<LightDataBase> LightDataBase = Load<LightDataBase>("light");

    public readonly List<DataSpawnEnemies> dataSpawnEnemies = Load<DataSpawnEnemies>("spawns/stages");
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesBranch = Load<DataSpawnEnemies>("spawns/branches");
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesArena = Load<DataSpawnEnemies>("spawns/arena");
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesTryHero = Load<DataSpawnEnemies>("spawns/try-hero");
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesEndless = Load<DataSpawnEnemies>("spawns/endless");
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesDarkerDungeon = Load<DataSpawnEnemies>(
        "spawns/dark-dungeon"
    );
    public readonly List<DataSpawnEnemies> dataSpawnEnemiesGoldTown = Load<DataSpawnEnemies>("spawns/gold-town");
    public readonly List<DataFightboss> dataFightbosses = Load<DataFightboss>("spawns/fight-boss");

    public readonly List<MapDatabase> mapDatabases = Load<MapDatabase>("maps/stages");
    public readonly List<MapDatabase> mapBranchDatabases = Load<MapDatabase>("maps/branches");
    public readonly List<MapDatabase> mapDarkDatabases = Load<MapDatabase>("maps/dark-dungeon");
    public readonly List<MapDatabase> mapGoldDatabases = Load<MapDatabase>("maps/gold-town");

    public readonly List<VictoryReward> victoryRewards = Load<VictoryReward>("rewards/stages");
    public readonly List<VictoryReward> victoryRewardsDungeon = Load<VictoryReward>("rewards/dark-dungeon");
    public readonly List<VictoryReward> victoryRewardsTryHero = Load<VictoryReward>("rewards/try-hero");
    public readonly List<VictoryReward> victoryRewardsGoldTown = Load<VictoryReward>("rewards/gold-town");
    public readonly List<VictoryReward> questRewardsProcessing = Load<VictoryReward>("rewards/quest-milestones");
    public readonly List<RewardPurchase> rewardsTryHeroPurchase = Load<RewardPurchase>("rewards/hero-bundles");
    public readonly ZoneReward zoneReward = Content.Load<ZoneReward>("data/rewards/zones.json");

    /// <summary>The plain kinds, which ordinary chests hold.</summary>
    public readonly List<EquipmentDatabase> equipmentNormalDatabases;

    /// <summary>The Plus kinds, which the crimson chest holds.</summary>
    public readonly List<EquipmentDatabase> equipmentCrimsonDatabases;

    /// <summary>Reads a registry of its own. The game shares <see cref="Instance"/>.</summary>
    public ResourcesData()
    {
        equipmentNormalDatabases = equipmentDatabases.FindAll(kind => !kind.data.isSpecialSUboption);
        equipmentCrimsonDatabases = equipmentDatabases.FindAll(kind => kind.data.isSpecialSUboption);
    }

    public static ResourcesData Instance => instance ??= new();

    /// <summary>Reads the files in the background, so that the first use of <see cref="Instance"/> is quick.</summary>
    public static Task<ResourcesData> LoadInstanceAsync() => Task.Run(() => new ResourcesData());

    /// <summary>An authoring aid: numbers the heroes in the order of their file.</summary>
    public static void ApplyHeroes()
    {
        foreach (var (index, hero) in GetHeroDatabases().Index())
            hero.order = index + 1;
    }

    private static List<T> Load<T>(string file) => Content.Load<List<T>>($"data/{file}.json");
}
