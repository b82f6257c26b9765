namespace Swarmwake.Game.Data;

// Today's remaining plays of the side modes, and when they refill. These keep their names here, where the save's
// accessors have always been; a newer mode keeps its plays beside its definition, as a DailyAllowance of its own.
public static partial class GameDatas
{
    /// <summary>The dark dungeon's plays of the day, which its definition declares.</summary>
    public static readonly DailyAllowance darkDungeonPlays = new(
        "TimePlayDungeon",
        "DarkDungeoneasy",
        "DarkDungeonhard",
        "DarkDungeonveryhard"
    )
    {
        CountChanged = EventID.ChangeDarkDungeonNumberPlay,
        ResetChanged = EventID.ChangeTimeCountDownDarkDungeonPlay,
    };

    public static DateTime timePlayDungeonByDay
    {
        get => darkDungeonPlays.ResetTime;
        set => darkDungeonPlays.ResetTime = value;
    }

    public static int DarkDungeonEasy
    {
        get => darkDungeonPlays[GameLevel.normal];
        set => darkDungeonPlays[GameLevel.normal] = value;
    }

    public static int DarkDungeonHard
    {
        get => darkDungeonPlays[GameLevel.hard];
        set => darkDungeonPlays[GameLevel.hard] = value;
    }

    public static int DarkDungeonVeryHard
    {
        get => darkDungeonPlays[GameLevel.veryhard];
        set => darkDungeonPlays[GameLevel.veryhard] = value;
    }

    public static bool IsPlayDarkDungeon
    {
        get => SavePrefs.GetFlag("IsPlayDarkDungeon", true);
        set => SavePrefs.SetFlag("IsPlayDarkDungeon", value);
    }

    /// <summary>The gold town's plays of the day, which its definition declares.</summary>
    public static readonly DailyAllowance goldTownPlays = new(
        "timePlayGoldTownByDay",
        "GoldTownEasy",
        "GoldTownHard",
        "GoldTownVeryHard"
    )
    {
        CountChanged = EventID.ChangeGoldTownNumberPlay,
        ResetChanged = EventID.ChangeTimeCountDownGoldTownPlay,
    };

    public static DateTime TimePlayGoldTownByDay
    {
        get => goldTownPlays.ResetTime;
        set => goldTownPlays.ResetTime = value;
    }

    public static int GoldTownEasy
    {
        get => goldTownPlays[GameLevel.normal];
        set => goldTownPlays[GameLevel.normal] = value;
    }

    public static int GoldTownHard
    {
        get => goldTownPlays[GameLevel.hard];
        set => goldTownPlays[GameLevel.hard] = value;
    }

    public static int GoldTownVeryHard
    {
        get => goldTownPlays[GameLevel.veryhard];
        set => goldTownPlays[GameLevel.veryhard] = value;
    }

    public static bool IsPlayGoldTown
    {
        get => SavePrefs.GetFlag("IsPlayGoldTown", true);
        set => SavePrefs.SetFlag("IsPlayGoldTown", value);
    }

    /// <summary>The next refill of both the try-hero and the fight-boss plays.</summary>
    public static DateTime timePlayEventTryHero
    {
        get => GetTimeSave("TimePlayTryHero");
        set => SetTimeSave("TimePlayTryHero", value);
    }

    public static int TryHeroEvent
    {
        get => SavePrefs.GetInt("TryHeroEvent");
        set => Store("TryHeroEvent", value, EventID.ChangeEventTryHeroPlay, value);
    }

    public static HeroID CurrentHeroTryEvent
    {
        get => (HeroID)SavePrefs.GetInt("CurrentHeroTryEvent", (int)HeroID.hero2);
        set => SavePrefs.SetInt("CurrentHeroTryEvent", (int)value);
    }

    /// <summary>The try-hero event's place in its rotation of heroes.</summary>
    public static int TryHeroIndex
    {
        get => SavePrefs.GetInt("TryHeroIndex");
        set => SavePrefs.SetInt("TryHeroIndex", value);
    }

    public static int FightBossEvent
    {
        get => SavePrefs.GetInt("FightBossEvent", 3);
        set => Store("FightBossEvent", value, EventID.FightBossEvent, value);
    }
}
