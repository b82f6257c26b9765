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
            if (value && questType == QuestType.daily)
                QuestValue.countCompleteAll++;
            SavePrefs.SetFlag(Key("ClaimedQuest"), value);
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
        set => SavePrefs.SetString(Key("DateTimeTarget"), JsonParse.ToJson(value));
    }

    private static DateTime NextMidnight => Clock.Now.AddDays(1).Date;

    /// <summary>Resets every daily quest that is due. Call it before the day's play, which a late reset would wipe.</summary>
    public static void CheckAll() => ResourcesData.GetQuestDatas().ForEach(quest => quest.CheckQuest());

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
