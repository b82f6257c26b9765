namespace Swarmwake.Game.Menu;

/// <summary>The entry of the dark dungeon.</summary>
public sealed class BoardSelectButtonGungeon : ModeEntry
{
    private readonly BoardPlayDarkerDungeon panel = new();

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

    protected override void Refill() =>
        GameDatas.DarkDungeonHard = GameDatas.DarkDungeonEasy = GameDatas.DarkDungeonVeryHard = PlaysPerDay;

    protected override void Refresh() => panel.stageLevels.ForEach(card => card.SetupLimitNumber());
}
