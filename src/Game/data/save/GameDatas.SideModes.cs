/*
 * Stores the play counts, refill times and related state of the dark dungeon, the gold town, the
 * try-hero event and the boss fight. Nothing here compares a time with the clock or refills a
 * count; callers do that and write the results back. The play counts are written through Store
 * with an event of their mode, while the IsPlay flags and the try-hero rotation go to SavePrefs
 * without one.
 */
namespace Swarmwake.Game.Data;

// Today's remaining plays of the side modes, and when they refill. These accessors are the one way to them: a mode's
// definition names the ones that are its own (ModeDefinition.Daily, ModeDefinition.Plays).
public static partial class GameDatas
{
    public static DateTime timePlayDungeonByDay
    {
        // The key differs from the property's name, and changing it would lose the saved time.
        get => GetTimeSave("TimePlayDungeon");
        set => Store("TimePlayDungeon", value, EventID.ChangeTimeCountDownDarkDungeonPlay);
    }

    public static int DarkDungeonEasy
    {
        // The difficulty is lower case in this mode's keys but capitalized in the gold town's, so
        // the two can't be built by one pattern.
        get => SavePrefs.GetInt("DarkDungeoneasy");
        // The three difficulties share this event, whose value is the new count alone, so a
        // listener can't tell from it which one changed.
        set => Store("DarkDungeoneasy", value, EventID.ChangeDarkDungeonNumberPlay, value);
    }

    public static int DarkDungeonHard
    {
        get => SavePrefs.GetInt("DarkDungeonhard");
        set => Store("DarkDungeonhard", value, EventID.ChangeDarkDungeonNumberPlay, value);
    }

    public static int DarkDungeonVeryHard
    {
        get => SavePrefs.GetInt("DarkDungeonveryhard");
        set => Store("DarkDungeonveryhard", value, EventID.ChangeDarkDungeonNumberPlay, value);
    }

    public static bool IsPlayDarkDungeon
    {
        get => SavePrefs.GetFlag("IsPlayDarkDungeon", true);
        set => SavePrefs.SetFlag("IsPlayDarkDungeon", value);
    }

    public static DateTime TimePlayGoldTownByDay
    {
        // This key starts with a small t, unlike the property.
        get => GetTimeSave("timePlayGoldTownByDay");
        set => Store("timePlayGoldTownByDay", value, EventID.ChangeTimeCountDownGoldTownPlay);
    }

    public static int GoldTownEasy
    {
        get => SavePrefs.GetInt("GoldTownEasy");
        set => Store("GoldTownEasy", value, EventID.ChangeGoldTownNumberPlay, value);
    }

    public static int GoldTownHard
    {
        get => SavePrefs.GetInt("GoldTownHard");
        set => Store("GoldTownHard", value, EventID.ChangeGoldTownNumberPlay, value);
    }

    public static int GoldTownVeryHard
    {
        get => SavePrefs.GetInt("GoldTownVeryHard");
        set => Store("GoldTownVeryHard", value, EventID.ChangeGoldTownNumberPlay, value);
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
        // Raises no EventID here, unlike the dungeon and gold town times, so a countdown on
        // display must read the time again.
        set => SetTimeSave("TimePlayTryHero", value);
    }

    public static int TryHeroEvent
    {
        get => SavePrefs.GetInt("TryHeroEvent");
        set => Store("TryHeroEvent", value, EventID.ChangeEventTryHeroPlay, value);
    }

    public static HeroID CurrentHeroTryEvent
    {
        // Falls back to hero2, not to hero1 as heroSelected does.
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
        // Starts at 3 plays before anything is stored; the other play counts name no starting
        // value.
        get => SavePrefs.GetInt("FightBossEvent", 3);
        set => Store("FightBossEvent", value, EventID.FightBossEvent, value);
    }
}
