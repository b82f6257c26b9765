namespace Swarmwake.Game.Data;

// Progress over the stage map. Stages and zones count from 1.
public static partial class GameDatas
{
    public const int StagesPerZone = 5;
    public const int MaxStars = 3;

    /// <summary>The highest open stage.</summary>
    public static int StageCurrent
    {
        get => SavePrefs.GetInt("StageCurrent", GameSettings.OpenMap ? maxMap : 1);
        set => SavePrefs.SetInt("StageCurrent", value);
    }

    public static int maxMap => ResourcesData.GetMapDatabases().Count;

    /// <summary>All stars earned on the main road. Branch stages don't count.</summary>
    public static int stars => CountStars(1, maxMap);

    public static int starsZone1 => StarsOfZone(1);
    public static int starsZone2 => StarsOfZone(2);
    public static int starsZone3 => StarsOfZone(3);

    private static int DefaultStars => GameSettings.OpenMap ? MaxStars : 0;

    public static int GetStarStage(int stage) => SavePrefs.GetInt($"StarStage{stage}", DefaultStars);

    public static void SetStarStage(int stage, int value) => SavePrefs.SetInt($"StarStage{stage}", value);

    public static int GetStarStageBranch(int stage) => SavePrefs.GetInt($"StarStageBranch{stage}", DefaultStars);

    public static void SetStarStageBranch(int stage, int value) => SavePrefs.SetInt($"StarStageBranch{stage}", value);

    /// <summary>Whether the barrier in front of a zone has been passed. The first zone has none.</summary>
    public static bool ClaimedZone(int zone) => zone == 1 || SavePrefs.GetFlag($"ClaimedZone{zone}");

    public static void ClaimZone(int zone) => Store($"ClaimedZone{zone}", true, EventID.ZoneRewardClaimed);

    /// <summary>Whether a zone's chest has been taken. The first zone has none.</summary>
    public static bool ClaimedZoneGift(int zone) => zone == 1 || SavePrefs.GetFlag($"ClaimZoneGift{zone}");

    public static void ClaimZoneGift(int zone) => Store($"ClaimZoneGift{zone}", true, EventID.ZoneRewardClaimed);

    public static int GetLevelBossFightboss(int entry) => SavePrefs.GetInt($"LevelBossFightboss{entry}", 1);

    public static void SetLevelBossFightboss(int entry, int value) =>
        SavePrefs.SetInt($"LevelBossFightboss{entry}", value);

    public static int GetZoneOfStage(int stage) => (stage - 1) / StagesPerZone + 1;

    /// <summary>The stars that open a zone: one for each stage before it.</summary>
    public static int GetStarRequire(int zone) => (zone - 1) * StagesPerZone;

    public static bool IsZoneUnlocked(int zone) => stars >= GetStarRequire(zone);

    private static int StarsOfZone(int zone) => CountStars((zone - 1) * StagesPerZone + 1, StagesPerZone);

    private static int CountStars(int firstStage, int count) => Enumerable.Range(firstStage, count).Sum(GetStarStage);
}
