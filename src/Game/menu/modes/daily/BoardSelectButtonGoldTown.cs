namespace Swarmwake.Game.Menu;

/// <summary>The entry of the gold town.</summary>
public sealed class BoardSelectButtonGoldTown : ModeEntry
{
    private readonly BoardPlayGoldTown panel = new();

    protected override DateTime ResetTime
    {
        get => GameDatas.TimePlayGoldTownByDay;
        set => GameDatas.TimePlayGoldTownByDay = value;
    }

    public static void AddTo(ScrollRectFixed list)
    {
        var entry = new BoardSelectButtonGoldTown { srcollEvent = list };
        entry.AddTo(list, GameMode.goldTown, "menu/banners/gold_town");
        entry.panel.AddCards<StageLevelGoldTown>(entry.levelPlay);
    }

    protected override void Refill() =>
        GameDatas.GoldTownHard = GameDatas.GoldTownEasy = GameDatas.GoldTownVeryHard = PlaysPerDay;

    protected override void Refresh() => panel.stageLevels.ForEach(card => card.SetupLimitNumber());
}
