/*
 * Reads the shared Instance in two ways. Ordinary and branch maps and branch spawns are searched
 * by a stored stage or name, and a miss gives null. The rest is taken by position, so the order of
 * entries in the content files decides the result, and a number outside the list throws.
 */
namespace Swarmwake.Game.Data;

// Look-ups of maps, spawns and rewards. Stages and levels count from 1, a numberStage from 0.
public sealed partial class ResourcesData
{
    public static List<MapDatabase> GetMapDatabases() => Instance.mapDatabases;

    public static List<MapDatabase> GetMapBranchDatabases() => Instance.mapBranchDatabases;

    public static List<DataFightboss> GetDataFightbosses() => Instance.dataFightbosses;

    public static MapDatabase? GetMapDatabase(int stage) => Find(GetMapDatabases(), stage, map => map.stage);

    public static MapDatabase? GetMapBranchDatabase(int stage) =>
        Find(GetMapBranchDatabases(), stage, map => map.stage);

    /// <summary>
    /// Matches the spawn data's name exactly: stage 3 looks for "Stage 3", so renaming an entry in
    /// the content makes this return null.
    /// </summary>
    public static DataSpawnEnemies? GetDataSpawnEnemiesBranch(int stage) =>
        Find(Instance.dataSpawnEnemiesBranch, $"Stage {stage}", spawns => spawns.name);

    /// <summary>
    /// This mode uses only the first entry of its list; an empty list throws.
    /// </summary>
    public static MapDatabase GetMapDarkDatabase() => Instance.mapDarkDatabases[0];

    public static MapDatabase GetMapGoldDatabase() => Instance.mapGoldDatabases[0];

    /// <summary>
    /// Stage 1 is index 0. Stage 0 gives index -1, which throws, as does a stage past the end.
    /// </summary>
    public static DataSpawnEnemies GetDataSpawnEnemies(int stage) => Instance.dataSpawnEnemies[stage - 1];

    public static DataSpawnEnemies GetDataSpawnEnemiesArena() => Instance.dataSpawnEnemiesArena[0];

    public static DataSpawnEnemies GetDataSpawnEnemiesTryHero() => Instance.dataSpawnEnemiesTryHero[0];

    public static DataSpawnEnemies GetDataSpawnEnemiesEndless() => Instance.dataSpawnEnemiesEndless[0];

    public static DataSpawnEnemies GetDataSpawnEnemiesDarkerDunngeon() => Instance.dataSpawnEnemiesDarkerDungeon[0];

    public static DataSpawnEnemies GetDataSpawnEnemiesGoldTown() => Instance.dataSpawnEnemiesGoldTown[0];

    public static DataFightboss GetDataFightboss(int level) => Instance.dataFightbosses[level - 1];

    public static VictoryReward GetVictoryReward(int stage) => Instance.victoryRewards[stage - 1];

    /// <summary>
    /// Indexed without subtracting 1, unlike GetVictoryReward: 0 is the first reward here.
    /// </summary>
    public static VictoryReward GetVictoryRewardsDungeon(int numberStage) =>
        Instance.victoryRewardsDungeon[numberStage];

    public static VictoryReward GetVictoryRewardsTryHero(int numberStage) =>
        Instance.victoryRewardsTryHero[numberStage];

    public static VictoryReward GetVictoryRewardsGoldTown(int numberStage) =>
        Instance.victoryRewardsGoldTown[numberStage];

    public static VictoryReward GetQuestRewardsProcessing(int numberStage) =>
        Instance.questRewardsProcessing[numberStage];

    public static RewardPurchase GetRewardsTryHeroPurchase(int numberStage) =>
        Instance.rewardsTryHeroPurchase[numberStage];

    public static ZoneReward GetZoneReward() => Instance.zoneReward;
}
