/*
 * Gives the shared difficulty panel the dark dungeon's definition, its rewards and the event
 * logged when a run starts.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The dark dungeon's difficulties.</summary>
public sealed class BoardPlayDarkerDungeon() : DailyModePanel(DarkDungeonMode.Definition)
{
    public override VictoryReward Reward => ResourcesData.GetVictoryRewardsDungeon(0);

    protected override void LogPlay() => GameAnalytics.LogEventPlayDarkMode($"play_event_night_play {gameLevel}");
}
