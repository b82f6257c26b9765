/*
 * Builds the trials page, boss fights first and the endless mode second, and hands both entries
 * the try-hero panel, because a refill by either calls ResetHero on it.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The trials: bosses one by one, and the endless swarm.</summary>
public sealed class BoardEndless : ModeListBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardEndless),
        Tours = [("TabEndless Enter", "BoardEndless/Close")],
    };

    public static void AddTo(MenuLayout menu, BoardEventTryHero tryHero)
    {
        var list = new BoardEndless().AddPage(menu, "trials_title");
        BoardEventFightBoss.AddTo(list, tryHero);
        BoardEventPlayEndless.AddTo(list, tryHero);
    }
}
