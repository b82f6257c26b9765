namespace Swarmwake.Game.Menu;

/// <summary>The entry of the boss fights.</summary>
public sealed class BoardEventFightBoss : SharedModeEntry
{
    private Label limitedPlay = null!;

    public static void AddTo(ScrollRectFixed list, BoardEventTryHero tryHero)
    {
        var entry = new BoardEventFightBoss { srcollEvent = list, boardEventTryHero = tryHero };
        entry.AddTo(list, GameMode.fightboss, "menu/banners/boss").AddFigure("bosses/boss1", 0.6f).FlipX = true;
        var card = entry.AddDoorway(nameof(BoardPlayFightboss), "mode_rules_fightboss", "mode_choose_boss");
        entry.limitedPlay = card.AddText("", 38, 420).Ink().Left().Pin(Anchor.BottomLeft, 44, 70);
    }

    public void SetupNumberPlay() => limitedPlay.Text = PlaysText(GameDatas.FightBossEvent);

    protected override void Refresh() => SetupNumberPlay();
}
