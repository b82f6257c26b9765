/*
 * Builds the boss fights' poster and a panel that leads to BoardPlayFightboss and shows the plays
 * left. TimeSetup calls Refresh when the entry is enabled and after a refill, and that rewrites
 * the count from the saved value.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The entry of the boss fights.</summary>
public sealed class BoardEventFightBoss : SharedModeEntry
{
    private Label limitedPlay = null!;

    public static void AddTo(ScrollRectFixed list, BoardEventTryHero tryHero)
    {
        var entry = new BoardEventFightBoss { srcollEvent = list, boardEventTryHero = tryHero };
        var poster = entry.AddTo(list, GameMode.fightboss, new("menu/banners/boss", "volcano", ModePoster.OneOfTwo));
        poster.AddFigure("bosses/boss12", 240, 370, 0.95f);
        poster.AddFigure("bosses/boss2", -60, 320, 0.7f);
        poster.AddFigure("bosses/boss1", 190, 70, 0.95f);
        poster.AddHero(-300, 130, 1.4f);
        var card = entry.AddDoorway(nameof(BoardPlayFightboss), "mode_rules_fightboss", "mode_choose_boss");
        // SetupNumberPlay writes to this label, so it must exist before the entry's first Refresh.
        entry.limitedPlay = card.AddText("", 38, 420).Ink().Left().Pin(Anchor.BottomLeft, 44, 70);
    }

    public void SetupNumberPlay() => limitedPlay.Text = PlaysText(GameDatas.FightBossEvent);

    protected override void Refresh() => SetupNumberPlay();
}
