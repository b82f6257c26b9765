namespace Swarmwake.Game.Menu;

/// <summary>The daily events.</summary>
public sealed class BoardEvent : ModeListBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardEvent),
        Tours = [("TabEvents Enter", "BoardEvent/Close")],
    };

    /// <summary>Gives the try-hero panel, whose hero the other board's daily reset moves on too.</summary>
    public static BoardEventTryHero AddTo(MenuLayout menu)
    {
        var list = new BoardEvent().AddPage(menu, "events_title");
        foreach (var entry in EventEntry.All)
            entry.AddTo(list);
        return list.Content.Entity.RequireInChildren<BoardEventTryHero>();
    }
}
