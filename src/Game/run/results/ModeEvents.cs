namespace Swarmwake.Game.Run;

/// <summary>Reports a moment of a run to the three side modes' analytics, of which only the mode being played sends it.</summary>
public static class ModeEvents
{
    /// <param name="dark">The moment's name in the dark dungeon, where it differs.</param>
    public static void Log(string moment, string? dark = null)
    {
        GameAnalytics.LogEventPlayModeHero($"play_event_try_hero_{moment}");
        GameAnalytics.LogEventPlayGoldMode($"play_event_gold_town_{moment}");
        GameAnalytics.LogEventPlayDarkMode($"play_event_night_{dark ?? moment}");
    }
}
