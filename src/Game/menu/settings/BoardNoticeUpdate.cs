/*
 * Builds the popup with the logo, the installed version and the news text, and hooks up the check
 * that decides whether it shows. BoardSettings adds it and also opens it from its version line, so
 * it can be read again at any time.
 */
namespace Swarmwake.Game.Menu;

/// <summary>What this version brings. It stands among the popups, so that tutorials wait for it.</summary>
public sealed class BoardNoticeUpdate : Component, IPopup
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardNoticeUpdate),
        Tours = [("OpenBoardSettings Version", "BoardNoticeUpdate/Ok BoardSettings/Close")],
    };

    public static BoardNoticeUpdate AddTo(MenuLayout menu)
    {
        var page = menu.Popups.AddPage(nameof(BoardNoticeUpdate));
        var board = page.Add<BoardNoticeUpdate>();
        var frame = page.AddFrame("update_title", 1240, board.CloseBoard, tone: Tone.Green);
        frame.AddRays(Palette.Yellow, 760).At(0, 290);
        frame.AddIcon("start/logo/title", 560).At(0, 310);
        frame.AddText("", 40, 600).At(0, 70).With(new VersionDisplay());
        var card = frame.AddCard(890, 400).At(0, -180);
        card.AddLabel("update_text", 44, 790, 320).Body().Left().At(0, 4);
        frame.AddButton("Ok", "ok", Tone.Green, board.CloseBoard).Pin(Anchor.Bottom, 0, 70);
        // The check stands on the main interface, not on the page, because it switches that page
        // on or off when it starts.
        menu.Ui.Main.Add(new NoticeNewUpdate { panel = page });
        return board;
    }

    public void CloseBoard() => Entity.SetActive(false);
}
