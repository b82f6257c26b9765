/*
 * Turns each game event into a name with one text parameter, which Send passes to the analytics
 * service. Events of the special modes go through SendIn first, which drops them unless that mode
 * is selected. Outside must be open before an event is sent, or reading its services throws.
 */
namespace Swarmwake.Game.Core;

/// <summary>One method for each analytics event, so that no caller spells an event's name.</summary>
public static class GameAnalytics
{
    public static void LogEventPlayGame(int stage) => Send("play_game", "stage", $"{stage}");

    public static void LogEventWinGame(int stage) => Send("win_game", "stage", $"{stage}");

    /// <summary>
    /// The stage is part of the event's name, so losing stage 3 at minute 7 sends lose_game_stage_3
    /// with minute 7 as text.
    /// </summary>
    public static void LogEventDefeatGame(int stage, int minute) =>
        Send($"lose_game_stage_{stage}", "minute", $"{minute}");

    public static void LogEventPlayGameWithMinute(int stage, int minute) =>
        Send($"play_game_stage_{stage}", "minute", $"{minute}");

    public static void LogEventWatchVideo(string videoID) => Send("watch_video_reward", "videoID", videoID);

    public static void LogEventPlayModeHero(string eventID) =>
        SendIn(GameMode.tryHero, "event_in_game_mode_hero", eventID);

    public static void LogEventPlayGoldMode(string evenID) =>
        SendIn(GameMode.goldTown, "event_in_game_mode_gold_town", evenID);

    public static void LogEventPlayDarkMode(string evenID) =>
        SendIn(GameMode.darkDungeon, "event_in_game_mode_dark", evenID);

    public static void LogEventTresure(string evenID) => Send("event_in_Tresure", "event_id", evenID);

    public static void LogEventCrimsonTresure(string evenID) => Send("event_CrimsonTresure", "event_id", evenID);

    public static void LogEventGamePlayPowerAds(string evenID) => Send("event_GamePlayPowerAds", "event_id", evenID);

    public static void LogEventStageInforPowerAds(string evenID) =>
        Send("event_StageInforPowerAds", "event_id", evenID);

    public static void LogEventClickButton(string buttonName) => Send("click_on_button", "button", buttonName);

    // These are called from places that all modes share.
    private static void SendIn(GameMode mode, string name, string eventID)
    {
        // The mode is read at the moment of the call, so log before changing gameMode. With
        // darkDungeon selected, LogEventPlayGoldMode sends nothing.
        if (GameSetup.gameMode == mode)
            Send(name, "event_id", eventID);
    }

    private static void Send(string name, string parameter, string value) =>
        Outside.Services.Analytics.Send(name, (parameter, value));
}
