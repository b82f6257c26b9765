/*
 * Answers what the game asks of a mode for the dark dungeon: its waves, map, heading, plays and
 * ending. Three saved counts, one for each difficulty, hold the plays; Plays picks one by level,
 * and Refill sets them together. Refill and the saved reset time are handed over in Daily, which
 * ModeEntry uses for its countdown and for giving the plays back.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The daily dungeon, fought by the hero's light, at three difficulties with plays of their own.</summary>
public sealed class DarkDungeonMode : ModeDefinition
{
    public static readonly DarkDungeonMode Definition = new();

    public override GameMode Mode => GameMode.darkDungeon;
    public override WaveOpening Opening => WaveOpening.introduction;
    public override bool HasLevelRules => true;
    public override bool IsDark => true;
    public override bool CountsDown => true;

    /// <summary>The stage whose enemies the dungeon's are scaled to, at every difficulty.</summary>
    public override int LaunchStage => 17;

    /// <summary>
    /// The stage is ignored here and in Map, so the three difficulties share one set of waves and
    /// one map.
    /// </summary>
    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesDarkerDunngeon();

    public override MapDatabase? Map(int stage) => ResourcesData.GetMapDarkDatabase();

    public override string Heading =>
        $"{PlayedLine.Mode()}{PlayedLine.Dot}{PlayedLine.Say($"challenge_{PlayedLine.Grade()}")}";

    /// <summary>
    /// A dark name, when given, replaces the moment: "win" with null logs play_event_night_win,
    /// while "win" with "x" logs play_event_night_x.
    /// </summary>
    public override void LogMoment(string moment, string? dark) =>
        GameAnalytics.LogEventPlayDarkMode($"play_event_night_{dark ?? moment}");

    public override DailyAllowance Daily { get; } =
        new(() => GameDatas.timePlayDungeonByDay, time => GameDatas.timePlayDungeonByDay = time, Refill);

    /// <summary>
    /// Left is the count at the time of the call, whereas Lower acts on the saved count when it is
    /// invoked. A level other than normal and hard falls to the very hard count.
    /// </summary>
    public override (int? Left, Action? Lower) Plays(GameLevel level) =>
        level switch
        {
            GameLevel.normal => (GameDatas.DarkDungeonEasy, () => GameDatas.DarkDungeonEasy--),
            GameLevel.hard => (GameDatas.DarkDungeonHard, () => GameDatas.DarkDungeonHard--),
            _ => (GameDatas.DarkDungeonVeryHard, () => GameDatas.DarkDungeonVeryHard--),
        };

    public override IEnumerable<SavedValue> Saved =>
        [
            ModeEntry.ADaysPlays("DarkDungeoneasy"),
            ModeEntry.ADaysPlays("DarkDungeonhard"),
            ModeEntry.ADaysPlays("DarkDungeonveryhard"),
            SavedValue.Time("TimePlayDungeon"),
            SavedValue.Flag("IsPlayDarkDungeon", 1),
        ];

    // Very hard, then easy, then hard: each write posts its change event, so they go out in that order.
    private static void Refill(int plays)
    {
        GameDatas.DarkDungeonVeryHard = plays;
        GameDatas.DarkDungeonEasy = plays;
        GameDatas.DarkDungeonHard = plays;
    }

    public override void End(bool victory) => DarkerDungeonUpdate(victory);

    private static void DarkerDungeonUpdate(bool victory) =>
        GamePlay_Controller.Instance.EndDailyRun(victory, ResourcesData.GetVictoryRewardsDungeon(0));

    public override void ReturnToMenu() => PopDarkDungeon();

    private static void PopDarkDungeon() => GameMenu_Controller.ReturnHome();
}
