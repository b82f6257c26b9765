namespace Swarmwake.Game.Menu;

/// <summary>The daily town, where gold carriers run beside the waves, at three difficulties of its own.</summary>
public sealed class GoldTownMode : ModeDefinition
{
    public static readonly GoldTownMode Definition = new();

    public override GameMode Mode => GameMode.goldTown;
    public override WaveOpening Opening => WaveOpening.goldRush;
    public override bool HasLevelRules => true;
    public override bool ReturnsAfterReminder => true;

    /// <summary>The stage whose enemies the town's are scaled to, at every difficulty.</summary>
    public override int LaunchStage => 18;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesGoldTown();

    public override MapDatabase? Map(int stage) => ResourcesData.GetMapGoldDatabase();

    public override string Heading =>
        $"{PlayedLine.Mode()}{PlayedLine.Dot}{PlayedLine.Say($"challenge_{PlayedLine.Grade()}")}";

    public override void LogMoment(string moment, string? dark) =>
        GameAnalytics.LogEventPlayGoldMode($"play_event_gold_town_{moment}");

    public override DailyAllowance Daily { get; } =
        new(() => GameDatas.TimePlayGoldTownByDay, time => GameDatas.TimePlayGoldTownByDay = time, Refill);

    public override (int? Left, Action? Lower) Plays(GameLevel level) =>
        level switch
        {
            GameLevel.normal => (GameDatas.GoldTownEasy, () => GameDatas.GoldTownEasy--),
            GameLevel.hard => (GameDatas.GoldTownHard, () => GameDatas.GoldTownHard--),
            _ => (GameDatas.GoldTownVeryHard, () => GameDatas.GoldTownVeryHard--),
        };

    public override IEnumerable<SavedValue> Saved =>
        [
            ModeEntry.ADaysPlays("GoldTownEasy"),
            ModeEntry.ADaysPlays("GoldTownHard"),
            ModeEntry.ADaysPlays("GoldTownVeryHard"),
            SavedValue.Time("timePlayGoldTownByDay"),
            SavedValue.Flag("IsPlayGoldTown", 0),
        ];

    // Very hard, then easy, then hard: each write posts its change event, so they go out in that order.
    private static void Refill(int plays)
    {
        GameDatas.GoldTownVeryHard = plays;
        GameDatas.GoldTownEasy = plays;
        GameDatas.GoldTownHard = plays;
    }

    public override void End(bool victory) => GoldTownUpdate(victory);

    private static void GoldTownUpdate(bool victory)
    {
        GamePlay_Controller.Instance.EndDailyRun(victory, ResourcesData.GetVictoryRewardsGoldTown(0));
        // The easy town is the one that players farm, so its remaining plays are worth watching.
        if (victory && GameSetup.gameLevel == GameLevel.normal)
            Log.Info($"{GameDatas.GoldTownEasy} gold town easy");
    }

    public override void ReturnToMenu() => PopGoldMode();

    private static void PopGoldMode() => GameMenu_Controller.ReturnHome();
}
