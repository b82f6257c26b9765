/*
 * Gives the shared difficulty panel the gold town's definition, its rewards and the event logged
 * when a run starts.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The gold town's difficulties.</summary>
public sealed class BoardPlayGoldTown() : DailyModePanel(GoldTownMode.Definition)
{
    public override VictoryReward Reward => ResourcesData.GetVictoryRewardsGoldTown(0);

    protected override void LogPlay() => GameAnalytics.LogEventPlayGoldMode($"play_event_gold_town_play {gameLevel}");
}
