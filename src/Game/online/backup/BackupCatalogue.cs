using Entry = (string Key, int Default);

namespace Swarmwake.Game.Online;

/// <summary>
/// The saved keys that a backup carries. A key left out here is reset by a restore, so whatever records that a reward
/// was taken belongs in it.
/// </summary>
public static class BackupCatalogue
{
    private const int Zones = 20;

    private static IEnumerable<HeroID> Heroes =>
        ResourcesData
            .GetHeroDatabases()
            .Where(hero => hero.heroID != HeroID.none && !hero.commingSoon)
            .Select(hero => hero.heroID);

    private static IEnumerable<DroneID> Drones =>
        ResourcesData
            .GetDroneDatabases()
            .Where(drone => drone.droneID != DroneID.none && !drone.commingSoon)
            .Select(drone => drone.droneID);

    private static IEnumerable<VehicleID> Vehicles =>
        ResourcesData
            .GetVehicleDatabases()
            .Where(car => car.vehicleID != VehicleID.none && !car.comingSoon)
            .Select(car => car.vehicleID);

    private static IEnumerable<EquipmentDatabase> Equipment =>
        ResourcesData.GetEquipmentDatabases().Where(kind => kind.equipmentID != EquipmentID.none);

    private static IEnumerable<string> Quests =>
        ResourcesData.GetQuestDatas().Select(quest => $"{quest.questType}{quest.name}");

    /// <summary>Each key with the value that stands for it while it has never been stored.</summary>
    // csharpier-ignore
    public static IEnumerable<Entry> Integers() =>
    [
        ("StageCurrent", 1), ("Gold", 0), ("Gem", 0), ("BoosterHp", 0), ("BoosterExp", 0), ("BoosterDamage", 0),
        ("AncientCoin", 0), ("Graphic", 3), ("PlayerLevel", 1), ("PlayerExp", 0), ("UiGamePlayAnchorLeft", 0),
        ("DayClaimDailyGift1", 1), ("HeroSelected", 1), ("DroneSelected", 0), ("IsVibration", 1), ("IsVoice", 1),
        ("CountReborn", 0), ("AdsRewardGoldStore", 0), ("AdsRewardGemStore", 0), ("IndexAdsReward", 1),
        ("FirstOpen", 1), ("CountryCode", (int)GameDatas.national),
        ("LevelGeneralUpgrade", 1), ("NodeGeneralUpgrade", 0), ("LevelSpecialUpgrade", 1),
        .. Each(ResourcesData.GetGeneralUpgradeDatabases().Select(u => u.upgradeID), ("LevelGeneralUpgrade", 0)),
        .. Each(Enum.GetValues<TutorialID>(), ("ClearTutorial", 0)),
        .. Each(Enumerable.Range(1, Zones), ("ClaimedZone", 0), ("ClaimZoneGift", 0)),
        .. Each(Enumerable.Range(1, GameDatas.maxMap), ("StarStage", 0), ("StarStageBranch", 0)),
        .. Each(Enum.GetValues<BoardID>(), ("ActivateBoard", 1), ("CountPopBoard", 0)),
        .. Each(Heroes, ("LevelHero", 1), ("RankHero", 1), ("UnlockedHero", 0),
            ("LevelSkill1Hero", 0), ("LevelSkill2Hero", 0), ("LevelSkill3Hero", 0)),
        .. Each(Drones, ("UnlockedDrone", 0), ("LevelDrone", 1)),
        .. Each(ResourcesData.GetTalentDatabases().Select(talent => talent.talentID), ("FirstAppear", 0)),
        .. Each(Equipment.SelectMany(kind => kind.GetEquipments().Select(id => $"{kind.equipmentID}{id}")),
            ("LevelEquipment", 1), ("RankEquipment", 1),
            ("UsedEquipment", EquipmentProperty.NotWorn), ("SetNoti", EquipmentProperty.Unseen)),
        .. Each(Vehicles, ("LevelVehicle", 1)),
        .. Each(Quests, ("ClaimedQuest", 0), ("ClaimedByAdsQuest", 0)),
        ("CountStageWinQuest", 0), ("CountUseItemQuest", 0), ("CountEarnCrystalQuest", 0),
        ("CountEarnNewStarQuest", 0), ("CountKillEnemiesQuest", 0), ("CountLoginQuest", 1),
        ("CountUseCrystalQuest", 0), ("CountWinContinuousStageQuest", 0), ("CountCompleteAllQuest", 0),
        ("TryHeroIndex", 0),
        .. Each(ResourcesData.GetDataFightbosses().Select(boss => boss.level), ("LevelBossFightboss", 1)),
        ("DarkDungeoneasy", 0), ("DarkDungeonhard", 0), ("DarkDungeonveryhard", 0), ("IsPlayDarkDungeon", 1),
        ("TryHeroEvent", 0), ("FightBossEvent", 3), ("CurrentHeroTryEvent", 2),
        ("GoldTownEasy", 0), ("GoldTownHard", 0), ("GoldTownVeryHard", 0), ("IsPlayGoldTown", 0),
        .. Each(Enum.GetValues<GemShopID>(), ("GetOwnGemShopItem", 0)),
        ("giftClaimIndex", -1), ("DroneSale", 0), ("WatchAdsNormalChest", 0),
    ];

    // csharpier-ignore
    public static IEnumerable<string> Texts() =>
    [
        .. Enum.GetValues<BoardID>().Select(board => $"TimePopBoard{board}"),
        "TimeTargetDailyGift", "TimeChangeDroneSale", "TimeGetAdsChestNormal", "TimeGetAdsChestSupply",
        "TimeGetAdsChestCrimson", "TimeLifeBoxReserve", "TimeAdsReward",
        .. Heroes.Select(hero => $"HeroesTeam{hero}"),
        .. Equipment.Select(kind => $"ListEquipment{kind.equipmentID}"),
        .. Quests.Select(quest => $"DateTimeTarget{quest}"),
        "TimePlayDungeon", "TimePlayTryHero", "timePlayGoldTownByDay", "TimeGetAdsLimit", "TimePurchaseCrimson",
    ];

    /// <summary>For every item, each of the keys with the item's name or number appended.</summary>
    private static IEnumerable<Entry> Each<T>(IEnumerable<T> items, params Entry[] keys) =>
        items.Distinct().SelectMany(item => keys.Select(key => ($"{key.Key}{item}", key.Default)));
}
