/*
 * Shows the shop's shelves as a page that can be opened at a chosen section. AddTo builds the page
 * with the scroll list and a currency bar above it. Door opens the board by name and then glides
 * the list to the gold or the gems, as the bar's button does to the chests.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The shop as a board, to which the player is sent when short of gems or gold.</summary>
public sealed class BoardShop : Component, IBoard
{
    public static readonly MenuBoard Listing = new() { Name = nameof(BoardShop), Tours = [("Gem", "BoardShop/Close")] };

    /// <summary>
    /// Scroll positions run from 1 at the top to 0 at the bottom: ShopShelves puts the chests
    /// first, the gems between and the gold last.
    /// </summary>
    private const float ChestsPlace = 1;
    private const float GemsPlace = 0.35f;
    private const float GoldPlace = 0;
    private const float GlideDelay = 0.5f;
    private const float BarHeight = 110;

    /// <summary>How the notices send a player who is short of gold or gems here.</summary>
    public static readonly ShopDoor Door = new(() => Open()?.GotoGold(), () => Open()?.GotoGem());

    public ScrollRectFixed scrollRect = null!;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardShop));
        var board = page.Add<BoardShop>();
        var room = page.AddScreen("menu_tab_shop", page.CloseBoard);
        board.scrollRect = ShopShelves.AddTo(room, room.Rect().Height - BarHeight).Pin(Anchor.Bottom);

        var bar = room.AddImage("ui/kit/strip", Screen.Width, BarHeight).Pin(Anchor.Top).Blocking();
        CurrencyCounter.AddRow(bar).Pin(Anchor.Right, 16);
        bar.AddButton("GotoChest", "shop_chests", "ui/icons/chest", Tone.Orange, board.GotoChest, 290, 84)
            .Pin(Anchor.Left, 28);
    }

    public void GotoChest() => GlideTo(ChestsPlace);

    public void GotoGem() => GlideTo(GemsPlace);

    public void GotoGold() => GlideTo(GoldPlace);

    /// <summary>
    /// Null when there is no Board_UIs or it returns no board, and Door's calls then do nothing.
    /// </summary>
    private static BoardShop? Open() =>
        Board_UIs.InstanceOrNull?.OpenAndReturnBoard(nameof(BoardShop))?.Require<BoardShop>();

    private void GlideTo(float place) => scrollRect.SetPosition(new Vector2(0, place), GlideDelay);
}
