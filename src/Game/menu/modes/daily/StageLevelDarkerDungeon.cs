namespace Swarmwake.Game.Menu;

/// <summary>One difficulty of the dark dungeon.</summary>
public sealed class StageLevelDarkerDungeon : DailyModeCard
{
    protected override void OnCreate() =>
        EventDispatcher.AddEvent(EventID.IndexAdsRewardChanged, _ => SetupLimitNumber());
}
