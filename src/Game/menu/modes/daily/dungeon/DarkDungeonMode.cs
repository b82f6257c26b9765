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

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesDarkerDunngeon();

    public override MapDatabase? Map(int stage) => ResourcesData.GetMapDarkDatabase();

    public override string Heading =>
        $"{PlayedLine.Mode()}{PlayedLine.Dot}{PlayedLine.Say($"challenge_{PlayedLine.Grade()}")}";

    public override void LogMoment(string moment, string? dark) =>
        GameAnalytics.LogEventPlayDarkMode($"play_event_night_{dark ?? moment}");

    public override DailyAllowance Daily => GameDatas.darkDungeonPlays;

    public override IEnumerable<SavedValue> Saved =>
        [.. base.Saved.Select(ModeEntry.ADaysPlays), SavedValue.Flag("IsPlayDarkDungeon", 1)];

    public override void End(bool victory) => DarkerDungeonUpdate(victory);

    private static void DarkerDungeonUpdate(bool victory) =>
        GamePlay_Controller.Instance.EndDailyRun(victory, ResourcesData.GetVictoryRewardsDungeon(0));

    public override void ReturnToMenu() => PopDarkDungeon();

    private static void PopDarkDungeon() => GameMenu_Controller.ReturnHome();
}
