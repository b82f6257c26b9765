/*
 * Keeps the dark dungeon's daily plays and offers its three difficulties. The entry owns the
 * panel, and the panel owns the cards and reads the plays left from GameDatas. Refill writes those
 * same counters, and a card shows the change once SetupLimitNumber runs, through Refresh or the ad
 * reward event.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The entry of the dark dungeon.</summary>
public sealed class BoardSelectButtonGungeon : ModeEntry
{
    /// <summary>
    /// Made with the entry, so it exists before AddTo attaches it to levelPlay and fills it with
    /// cards.
    /// </summary>
    private readonly BoardPlayDarkerDungeon panel = new();

    /// <summary>
    /// Reads and writes the stored time directly, so the entry holds no copy of it.
    /// </summary>
    protected override DateTime ResetTime
    {
        get => GameDatas.timePlayDungeonByDay;
        set => GameDatas.timePlayDungeonByDay = value;
    }

    public static void AddTo(ScrollRectFixed list)
    {
        var entry = new BoardSelectButtonGungeon();
        entry.AddTo(list, GameMode.darkDungeon, "menu/banners/dungeon");
        entry.panel.AddCards<StageLevelDarkerDungeon>(entry.levelPlay);
    }

    /// <summary>
    /// Sets all three counters to the same number, whatever was left: unused plays don't add up.
    /// </summary>
    protected override void Refill() =>
        GameDatas.DarkDungeonHard = GameDatas.DarkDungeonEasy = GameDatas.DarkDungeonVeryHard = PlaysPerDay;

    protected override void Refresh() => panel.stageLevels.ForEach(card => card.SetupLimitNumber());
}

/// <summary>The dark dungeon's difficulties.</summary>
public sealed class BoardPlayDarkerDungeon() : DailyModePanel(GameMode.darkDungeon, stage: 17)
{
    public override VictoryReward Reward => ResourcesData.GetVictoryRewardsDungeon(0);

    /// <summary>
    /// Each difficulty has its own counter. Any level besides normal and hard falls to the third
    /// one.
    /// </summary>
    public override int PlaysLeft(GameLevel level) =>
        level switch
        {
            GameLevel.normal => GameDatas.DarkDungeonEasy,
            GameLevel.hard => GameDatas.DarkDungeonHard,
            _ => GameDatas.DarkDungeonVeryHard,
        };

    protected override void LogPlay() => GameAnalytics.LogEventPlayDarkMode($"play_event_night_play {gameLevel}");
}

/// <summary>One difficulty of the dark dungeon.</summary>
public sealed class StageLevelDarkerDungeon : DailyModeCard
{
    /// <summary>
    /// The event doesn't say which card it is for, so every card reads its count again.
    /// </summary>
    protected override void OnCreate() =>
        EventDispatcher.AddEvent(EventID.IndexAdsRewardChanged, _ => SetupLimitNumber());
}
