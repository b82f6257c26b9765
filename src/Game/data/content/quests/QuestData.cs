using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// One quest: a target, a reward that can be claimed once and again for a video, and for the daily ones a reset at
/// midnight.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(QuestKillEnemiesData), "KillEnemies")]
[JsonDerivedType(typeof(QuestEarnCrystalData), "EarnCrystal")]
[JsonDerivedType(typeof(QuestUseCrystalData), "UseCrystal")]
[JsonDerivedType(typeof(QuestEarnNewStarData), "EarnNewStar")]
[JsonDerivedType(typeof(QuestWinStageData), "WinStage")]
[JsonDerivedType(typeof(QuestWinContinuousStageData), "WinContinuousStage")]
[JsonDerivedType(typeof(QuestCompleteAllData), "CompleteAll")]
[JsonDerivedType(typeof(QuestLoginData), "Login")]
[JsonDerivedType(typeof(QuestUseItemData), "UseItem")]
[JsonDerivedType(typeof(Quest3StarStageData), "3StarStage")]
[JsonDerivedType(typeof(QuestOwnHeroData), "OwnHero")]
[JsonDerivedType(typeof(QuestOwnDroneData), "OwnDrone")]
[JsonDerivedType(typeof(QuestOwnEquipmentData), "OwnEquipment")]
[JsonDerivedType(typeof(QuestReachLevelHeroData), "ReachLevelHero")]
[JsonDerivedType(typeof(QuestReachLevelVehicleData), "ReachLevelVehicle")]
public abstract class QuestData
{
    /// <summary>Part of the quest's saved keys: unique within its group, and never to be changed.</summary>
    public string name = "";
    public QuestType questType;
    public required Sprite icon;
    public GiftPack[] giftPacks = [];

    /// <summary>The target.</summary>
    public int max;

    public abstract string describe { get; }
    public abstract int current { get; }

    public float progress => max > 0 ? Math.Clamp((float)current / max, 0, 1) : 1;
    public bool canClaim => current >= max && !claimed;
    public bool canClaimByAds => claimed && !claimedByAds;

    /// <summary>A quest stays on the board until both of its claims are made.</summary>
    public bool activate => !claimed || canClaimByAds;

    public bool claimed
    {
        get => SavePrefs.GetFlag(Key("ClaimedQuest"));
        set
        {
            // The flag goes first: should the claim be the first thing done after midnight, the day turns under it
            // and the claim counts for the new day, without closing the quest that the new day opens again.
            SavePrefs.SetFlag(Key("ClaimedQuest"), value);
            if (value && questType == QuestType.daily)
                QuestValue.countCompleteAll++;
        }
    }

    public bool claimedByAds
    {
        get => SavePrefs.GetFlag(Key("ClaimedByAdsQuest"));
        set => SavePrefs.SetFlag(Key("ClaimedByAdsQuest"), value);
    }

    /// <summary>When a daily quest next resets. The first read sets it to the coming midnight.</summary>
    public DateTime dateTimeTarget
    {
        get
        {
            if (SavePrefs.GetString(Key("DateTimeTarget")) == "")
                dateTimeTarget = NextMidnight;
            return GameDatas.GetTimeSave(Key("DateTimeTarget"));
        }
        set
        {
            SavePrefs.SetString(Key("DateTimeTarget"), JsonParse.ToJson(value));
            nextReset = null;
        }
    }

    /// <summary>The earliest midnight at which a daily quest resets, once known.</summary>
    private static DateTime? nextReset;

    static QuestData() => Statics.OnReset(() => nextReset = null);

    private static DateTime NextMidnight => Clock.Now.AddDays(1).Date;

    /// <summary>Resets every daily quest that is due. Call it before the day's play, which a late reset would wipe.</summary>
    public static void CheckAll()
    {
        var quests = ResourcesData.GetQuestDatas();
        quests.ForEach(quest => quest.CheckQuest());
        nextReset = quests
            .Where(quest => quest.questType == QuestType.daily)
            .Select(quest => quest.dateTimeTarget)
            .DefaultIfEmpty(DateTime.MaxValue)
            .Min();
    }

    /// <summary>
    /// Resets the daily quests whose midnight has passed, before a counter is read. A reset waits for no board: the
    /// kills, wins and gems of a run or a menu that goes on past midnight then count for the new day, where a later
    /// reset would wipe them.
    /// </summary>
    public static void TurnTheDay()
    {
        if (nextReset is not null && Clock.Now <= nextReset)
            return;
        var isNewDay = nextReset is not null;
        CheckAll();
        // A board left open over midnight shows the new day at once, not yesterday's claims.
        if (isNewDay)
            EventDispatcher.PostEvent(EventID.QuestItemChanged);
    }

    /// <summary>Opens a daily quest again once its midnight has passed.</summary>
    public void CheckQuest()
    {
        if (questType != QuestType.daily || dateTimeTarget >= Clock.Now)
            return;

        dateTimeTarget = NextMidnight;
        claimed = false;
        claimedByAds = false;
        OnResetQuest();
    }

    public virtual void OnResetQuest() { }

    /// <summary>The text of a key, filled with the target and then the details.</summary>
    protected string Describe(string key, params string[] details) =>
        StatText.Fill(key, [StatText.Number(max), .. details]);

    private string Key(string prefix) => $"{prefix}{questType}{name}";
}
