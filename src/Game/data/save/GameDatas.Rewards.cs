namespace Swarmwake.Game.Data;

// Timers and counters of the daily gift, the chests and the rewarded videos.
public static partial class GameDatas
{
    public static DateTime timeTargetDailyGift
    {
        get => GetTimeSave("TimeTargetDailyGift");
        set => Store("TimeTargetDailyGift", value, EventID.TimeTargetDailyGiftChanged);
    }

    /// <summary>The day of the cycle that is claimed next.</summary>
    public static int dayClaimDailyGift
    {
        get => SavePrefs.GetInt("DayClaimDailyGift1", 1);
        set => SavePrefs.SetInt("DayClaimDailyGift1", value);
    }

    /// <summary>The last quest milestone taken; -1 before the first.</summary>
    public static int giftClaimIndex
    {
        get => SavePrefs.GetInt("giftClaimIndex", -1);
        set => SavePrefs.SetInt("giftClaimIndex", value);
    }

    public static DateTime TimeGetAdsChestNormal
    {
        get => GetTimeSave("TimeGetAdsChestNormal");
        set => Store("TimeGetAdsChestNormal", value, EventID.TimeGetAdsChestNormal);
    }

    public static DateTime TimeGetAdsChestSupply
    {
        get => GetTimeSave("TimeGetAdsChestSupply");
        set => Store("TimeGetAdsChestSupply", value, EventID.TimeGetAdsChestSupply);
    }

    public static DateTime TimeGetAdsChestCrimson
    {
        get => GetTimeSave("TimeGetAdsChestCrimson");
        set => Store("TimeGetAdsChestCrimson", value, EventID.TimeGetAdsChestCrimson);
    }

    /// <summary>When the normal chest's allowance of videos starts afresh.</summary>
    public static DateTime TimeGetAdsLimit
    {
        get => GetTimeSave("TimeGetAdsLimit");
        set => SetTimeSave("TimeGetAdsLimit", value);
    }

    public static DateTime timePurchaseCrimson
    {
        get => GetTimeSave("TimePurchaseCrimson");
        set => SetTimeSave("TimePurchaseCrimson", value);
    }

    public static int WatchAdsNormalChest
    {
        get => SavePrefs.GetInt("WatchAdsNormalChest");
        set => Store("WatchAdsNormalChest", value, EventID.WatchadsChest);
    }

    public static int WatchAdsCrimsonChest
    {
        get => SavePrefs.GetInt("WatchAdsCrimsonChest");
        set => Store("WatchAdsCrimsonChest", value, EventID.WatchadsChestCrimson);
    }

    public static DateTime timeAdsReward
    {
        get => GetTimeSave("TimeAdsReward");
        set => SetTimeSave("TimeAdsReward", value);
    }

    /// <summary>The next step of the video chain, from 1.</summary>
    public static int indexAdsReward
    {
        get => SavePrefs.GetInt("IndexAdsReward", 1);
        set => Store("IndexAdsReward", value, EventID.IndexAdsRewardChanged);
    }

    public static DateTime timeLifeBoxReserve
    {
        get => GetTimeSave("TimeLifeBoxReserve");
        set => SetTimeSave("TimeLifeBoxReserve", value);
    }

    /// <summary>Gold waiting in the reserve box.</summary>
    public static int adsRewardGoldStore
    {
        get => SavePrefs.GetInt("AdsRewardGoldStore");
        set => SavePrefs.SetInt("AdsRewardGoldStore", value);
    }

    /// <summary>Gems waiting in the reserve box.</summary>
    public static int adsRewardGemStore
    {
        get => SavePrefs.GetInt("AdsRewardGemStore");
        set => SavePrefs.SetInt("AdsRewardGemStore", value);
    }

    /// <summary>A quest milestone: 1 until it is taken, then 2.</summary>
    public static int GetClaimedGift(int idIndex) => SavePrefs.GetInt($"DailyQuest{idIndex}", 1);

    public static void SetGiftClaimed(int idIndex, int value) => SavePrefs.SetInt($"DailyQuest{idIndex}", value);

    /// <summary>Whether a gem pack has been taken before, which spends its first-time bonus.</summary>
    public static bool GetOwnGemShopItem(GemShopID packID) => SavePrefs.GetFlag($"GetOwnGemShopItem{packID}");

    public static void SetOwnGemShopItem(GemShopID packID, bool value) =>
        Store($"GetOwnGemShopItem{packID}", value, EventID.OwGemShopItemChanged);
}
