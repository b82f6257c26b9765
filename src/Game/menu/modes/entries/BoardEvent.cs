namespace Swarmwake.Game.Menu;

/// <summary>A board that is a list of side modes.</summary>
public abstract class ModeListBoard : Component, IBoard
{
    public void CloseBoardEvent() => Board_UIs.Instance.CloseBoard(Entity.Name);

    protected ScrollRectFixed AddPage(MenuLayout menu, string titleKey)
    {
        var page = menu.Boards.AddPage(GetType().Name).With(this);
        return page.AddScreen(titleKey, CloseBoardEvent).AddScrollList(0, 0).Fill();
    }
}

/// <summary>The daily events.</summary>
public sealed class BoardEvent : ModeListBoard
{
    /// <summary>Gives the try-hero panel, whose hero the other board's daily reset moves on too.</summary>
    public static BoardEventTryHero AddTo(MenuLayout menu)
    {
        var list = new BoardEvent().AddPage(menu, "events_title");
        BoardSelectButtonGungeon.AddTo(list);
        var tryHero = BoardEventTryHeroManagement.AddTo(list);
        BoardSelectButtonGoldTown.AddTo(list);
        return tryHero;
    }
}

/// <summary>The trials: bosses one by one, and the endless swarm.</summary>
public sealed class BoardEndless : ModeListBoard
{
    public static void AddTo(MenuLayout menu, BoardEventTryHero tryHero)
    {
        var list = new BoardEndless().AddPage(menu, "trials_title");
        BoardEventFightBoss.AddTo(list, tryHero);
        BoardEventPlayEndless.AddTo(list, tryHero);
    }
}
