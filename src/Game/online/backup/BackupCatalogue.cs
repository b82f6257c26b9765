namespace Swarmwake.Game.Online;

/// <summary>
/// The saved keys that a backup carries, and what each may hold. A key left out here is reset by a restore, so
/// whatever records that a reward was taken belongs in it. A restore writes nothing else, and nothing out of range:
/// a backup comes over the network and may be broken or forged.
/// </summary>
public static class BackupCatalogue
{
    /// <summary>The largest amount that the store keeps exactly, far past what play earns, with room left to add.</summary>
    public const int MaxAmount = 1 << 24;

    /// <summary>Far more pieces of one kind than play can gather; more would only be keys to write.</summary>
    public const int MaxItemsPerKind = 1000;

    private const int Zones = 20;
    private const int MaxStars = 3;
    private const int MaxTextLength = 64 * 1024;
    private const int MaxTeamSlot = 8;
    private const int GraphicLevels = 3;
    private const int HeroRank = 1;
    private const int EquipmentSeen = 1;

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

    private static IEnumerable<VehicleDatabase> Vehicles =>
        ResourcesData.GetVehicleDatabases().Where(car => car.vehicleID != VehicleID.none && !car.comingSoon);

    private static IEnumerable<EquipmentDatabase> Equipment =>
        ResourcesData.GetEquipmentDatabases().Where(kind => kind.equipmentID != EquipmentID.none);

    /// <summary>
    /// What the modes keep in the saved game, each by its own declaration, and each key once, as modes may share one.
    /// The boss fights' levels and the try-hero event's hero stay above: their ranges come from the content.
    /// </summary>
    private static IEnumerable<SavedValue> ModeValues =>
        Registry<ModeDefinition>.All.SelectMany(mode => mode.Saved).DistinctBy(value => value.Key);

    private static IEnumerable<string> Quests =>
        ResourcesData.GetQuestDatas().Select(quest => $"{quest.questType}{quest.name}");

    /// <summary>
    /// Each key with the value that stands for it while it has never been stored, and the values that play can give
    /// it: levels and places up to what the content holds, and only counts that grow with every play (currencies,
    /// kills, wins, boss levels) up to the store's exact bound.
    /// </summary>
    /// <param name="itemsOf">The pieces of equipment that have keys of their own: by default those of this save.</param>
    // csharpier-ignore
    public static IEnumerable<BackupKey> Integers(Func<EquipmentDatabase, IEnumerable<string>>? itemsOf = null)
    {
        itemsOf ??= kind => kind.GetEquipments();
        // Any hero or drone that the game knows, in case content has since put one back among those coming soon.
        var heroes = Enum.GetValues<HeroID>().Where(hero => hero != HeroID.none).Select(hero => (int)hero).ToHashSet();
        var drones = Enum.GetValues<DroneID>()
            .Where(drone => drone != DroneID.comingSoon)
            .Select(drone => (int)drone)
            .ToHashSet();
        var topLevel = ResourcesData.GetEquipmentDatabases()[0].GetLevelMax(EquipmentRankConverter.MaxRank);
        var tree = UpgradeTree.Instance;
        var gifts = GiftTuning.Current;
        return
        [
            Key("StageCurrent", 1, 1, GameDatas.maxMap + 1),
            Amount("Gold"), Amount("Gem"), Amount("BoosterHp"), Amount("BoosterExp"), Amount("BoosterDamage"),
            Amount("AncientCoin"), Key("Graphic", 3, 1, GraphicLevels), Key("PlayerLevel", 1, 1, MaxAmount),
            Amount("PlayerExp"), Flag("UiGamePlayAnchorLeft", 0), Key("DayClaimDailyGift1", 1, 1, MaxAmount),
            OneOf("HeroSelected", 1, heroes), OneOf("DroneSelected", 0, drones), Flag("IsVibration", 1),
            Flag("IsVoice", 1), Amount("CountReborn"), Key("AdsRewardGoldStore", 0, 0, gifts.reserveGold),
            Key("AdsRewardGemStore", 0, 0, gifts.reserveGems), Key("IndexAdsReward", 1, 1, gifts.videoSteps.Length),
            Flag("FirstOpen", 1),
            Key("CountryCode", (int)GameDatas.national, 0, Enum.GetValues<CountryCode>().Max(code => (int)code)),
            // The tree's level is the row being bought, one past the last once all is bought; a node is its place in the row.
            Key("LevelGeneralUpgrade", 1, 1, tree.rowCount + 1), Key("NodeGeneralUpgrade", 0, 0, UpgradeTree.NodesPerRow - 1),
            OneOf("LevelSpecialUpgrade", 1, [.. SpecialUpgrade.levelsActivate, SpecialUpgradeElement.AllBought]),
            .. UpgradeLevels(tree),
            .. Each(Enum.GetValues<TutorialID>(), Flag("ClearTutorial", 0)),
            .. Each(Enumerable.Range(1, Zones), Flag("ClaimedZone", 0), Flag("ClaimZoneGift", 0)),
            .. Each(Enumerable.Range(1, GameDatas.maxMap),
                Key("StarStage", 0, 0, MaxStars), Key("StarStageBranch", 0, 0, MaxStars)),
            .. Each(Enum.GetValues<BoardID>(), Flag("ActivateBoard", 1), Amount("CountPopBoard")),
            // No screen raises a hero's rank, and a skill goes up to ten levels a rank.
            .. Each(Heroes, Key("LevelHero", 1, 1, HeroDatabase.MaxLevel), Key("RankHero", 1, 1, HeroRank),
                Flag("UnlockedHero", 0),
                Skill(HeroDatabase.DamageSkill), Skill(HeroDatabase.HealthSkill), Skill(HeroDatabase.MainSkill)),
            .. Each(Drones, Flag("UnlockedDrone", 0), Key("LevelDrone", 1, 1, BoardDroneInfomation.MaxLevel)),
            .. Each(ResourcesData.GetTalentDatabases().Select(talent => talent.talentID), Flag("FirstAppear", 0)),
            .. Each(Equipment.SelectMany(kind => itemsOf(kind).Select(id => $"{kind.equipmentID}{id}")),
                Key("LevelEquipment", 1, 1, topLevel), Key("RankEquipment", 1, 1, EquipmentRankConverter.MaxRank),
                Key("UsedEquipment", EquipmentProperty.NotWorn, EquipmentProperty.NotWorn, EquipmentSlotPreview.SlotCount - 1),
                Key("SetNoti", EquipmentProperty.Unseen, EquipmentProperty.Unseen, EquipmentSeen)),
            .. Vehicles.Select(car => new BackupKey($"LevelVehicle{car.vehicleID}", 1, 1, car.levelMax)),
            .. Each(Quests, Flag("ClaimedQuest", 0), Flag("ClaimedByAdsQuest", 0)),
            Amount("CountStageWinQuest"), Amount("CountUseItemQuest"), Amount("CountEarnCrystalQuest"),
            Amount("CountEarnNewStarQuest"), Amount("CountKillEnemiesQuest"), Amount("CountLoginQuest", 1),
            Amount("CountUseCrystalQuest"), Amount("CountWinContinuousStageQuest"), Amount("CountCompleteAllQuest"),
            .. Each(ResourcesData.GetDataFightbosses().Select(boss => boss.level),
                Key("LevelBossFightboss", 1, 1, MaxAmount)),
            OneOf("CurrentHeroTryEvent", 2, heroes),
            .. ModeValues.Where(value => value.Kind != SavedValueKind.time)
                .Select(value => value.Kind == SavedValueKind.flag
                    ? Flag(value.Key, value.Default)
                    : Key(value.Key, value.Default, 0, value.Most ?? MaxAmount)),
            .. Each(Enum.GetValues<GemShopID>(), Flag("GetOwnGemShopItem", 0)),
            Key("giftClaimIndex", -1, -1, gifts.questMilestones.Length - 1),
            Key("DroneSale", 0, 0, OfferTuning.Current.drones.Length - 1),
            Key("WatchAdsNormalChest", 0, 0, ShopTuning.Current.videosPerDay),
        ];
    }

    /// <summary>
    /// The keys that must agree with each other, as play keeps them: a hero's skills take no more points than its
    /// levels gave, and a piece of equipment is no higher than its rank allows. Those that don't are left out, and
    /// return to their defaults, from which the player can spend again.
    /// </summary>
    public static IEnumerable<string> Disagreeing(IReadOnlyDictionary<string, int> integers)
    {
        foreach (var hero in Heroes)
        {
            string[] skills = [.. new[] { 1, 2, 3 }.Select(skill => $"LevelSkill{skill}Hero{hero}")];
            if (skills.Sum(key => integers.GetValueOrDefault(key)) > integers.GetValueOrDefault($"LevelHero{hero}", 1))
                foreach (var key in skills.Where(integers.ContainsKey))
                    yield return key;
        }
        foreach (var kind in Equipment)
        foreach (var (key, level) in integers.Where(entry => entry.Key.StartsWith($"LevelEquipment{kind.equipmentID}")))
        {
            var item = key[$"LevelEquipment{kind.equipmentID}".Length..];
            if (level > kind.GetLevelMax(integers.GetValueOrDefault($"RankEquipment{kind.equipmentID}{item}", 1)))
                yield return key;
        }
    }

    /// <summary>The text keys, each with the test that its stored text passes.</summary>
    // csharpier-ignore
    public static IEnumerable<(string Key, Func<string, bool> IsValid)> Texts() =>
    [
        .. Dates([
            .. Enum.GetValues<BoardID>().Select(board => $"TimePopBoard{board}"),
            "TimeTargetDailyGift", "TimeChangeDroneSale", "TimeGetAdsChestNormal", "TimeGetAdsChestSupply",
            "TimeGetAdsChestCrimson", "TimeLifeBoxReserve", "TimeAdsReward",
        ]),
        .. Heroes.Select(hero => ($"HeroesTeam{hero}", (Func<string, bool>)IsHeroTeam)),
        .. Equipment.Select(kind => ($"ListEquipment{kind.equipmentID}", (Func<string, bool>)(text => ItemsIn(text) is not null))),
        .. Dates([
            .. Quests.Select(quest => $"DateTimeTarget{quest}"),
            "TimeGetAdsLimit", "TimePurchaseCrimson",
            .. ModeValues.Where(value => value.Kind == SavedValueKind.time).Select(value => value.Key),
        ]),
    ];

    /// <summary>The ids in a stored list of pieces of equipment, or null when it is not one.</summary>
    public static List<string>? ItemsIn(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return [];
        if (text.Length > MaxTextLength || JsonParse.FromJson<List<string>>(text) is not { } ids)
            return null;
        return ids.Count <= MaxItemsPerKind && ids.All(IsItemId) && ids.Distinct().Count() == ids.Count ? ids : null;
    }

    private static bool IsHeroTeam(string text)
    {
        if (text == "")
            return true;
        if (text.Length > MaxTextLength || JsonParse.FromJson<List<HeroTeamStruct>>(text) is not { } team)
            return false;
        var heroes = Heroes.ToHashSet();
        return team.Count <= heroes.Count
            && team.All(member => heroes.Contains(member.heroID) && member.slot is >= 1 and <= MaxTeamSlot);
    }

    /// <summary>Items are numbered with seven digits, without a sign or a leading zero.</summary>
    private static bool IsItemId(string id) => id.Length == 7 && id[0] != '0' && id.All(char.IsAsciiDigit);

    private static IEnumerable<(string, Func<string, bool>)> Dates(IEnumerable<string> keys) =>
        keys.Select(key => (key, (Func<string, bool>)IsDate));

    /// <summary>Empty stands for a time never set, as the saved game stores the zero date.</summary>
    private static bool IsDate(string text) =>
        text == "" || (text.Length <= 64 && JsonParse.FromJson<DateTime>(text) != default);

    private static BackupKey Key(string key, int standing, int min, int max) => new(key, standing, min, max);

    private static BackupKey Skill(int skill) =>
        Key($"LevelSkill{skill}Hero", 0, 0, HeroRank * BoardHeroInfomation.SkillLevelsPerRank);

    /// <summary>Each upgrade of the tree is at 0, or at the row of the node or special of it that was bought last.</summary>
    private static IEnumerable<BackupKey> UpgradeLevels(UpgradeTree tree)
    {
        var rows = new List<(GeneralUpgradeID Upgrade, int Row)>();
        for (var row = 1; row <= tree.rowCount; row++)
        {
            for (var node = 0; node < UpgradeTree.NodesPerRow; node++)
                rows.Add((tree.NodeAt(row, node).upgradeID, row));
            if (tree.SpecialAt(row) is { } special)
                rows.Add((special.upgradeID, row));
        }
        var rowsOf = rows.ToLookup(place => place.Upgrade, place => place.Row);
        return ResourcesData
            .GetGeneralUpgradeDatabases()
            .Select(upgrade => upgrade.upgradeID)
            .Distinct()
            .Select(id => OneOf($"LevelGeneralUpgrade{id}", 0, [0, .. rowsOf[id]]));
    }

    private static BackupKey Amount(string key, int standing = 0) => new(key, standing, 0, MaxAmount);

    private static BackupKey Flag(string key, int standing) => new(key, standing, 0, 1);

    private static BackupKey OneOf(string key, int standing, IEnumerable<int> values) =>
        OneOf(key, standing, values.ToHashSet());

    private static BackupKey OneOf(string key, int standing, HashSet<int> allowed) =>
        new(key, standing, allowed.Min(), allowed.Max(), allowed);

    /// <summary>For every item, each of the keys with the item's name or number appended.</summary>
    private static IEnumerable<BackupKey> Each<T>(IEnumerable<T> items, params BackupKey[] keys) =>
        items.Distinct().SelectMany(item => keys.Select(key => key with { Key = $"{key.Key}{item}" }));
}
