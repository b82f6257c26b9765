/*
 * Builds the rating board and handles the player's answer. AddTo lays out the page once, with the
 * selected hero above an arc of stars and two buttons below. The later button and the frame's
 * close action only close the page, while the rate button runs GoToStore, which also saves that
 * the store was opened.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Asks for a rating, until the player has once followed it to the store.</summary>
public sealed class BoardRate : Component, IBoard
{
    public static readonly MenuBoard Listing = new() { Name = nameof(BoardRate), Offer = BoardID.rate };

    private const int Stars = 5;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardRate));
        var board = page.Add<BoardRate>();
        var frame = page.AddFrame("rate_title", 1100, page.CloseBoard, 920);
        var stage = frame.AddWell(820, 560).Pin(Anchor.Top, 0, 120).Clipping();
        stage.AddRays(Palette.Yellow, 860).At(0, -40);
        stage.AddBox("Hero").At(0, -240).Scaled(1.5f).Add<SelectedHeroFigure>();
        for (var star = 0; star < Stars; star++)
        {
            // Integer division makes the middle star 2 of 0 to 4, so this runs from -2 to 2. The
            // outer stars come out 122 wide instead of 150, 88 lower and turned 24 degrees, which
            // bends the row into an arc.
            var fromMiddle = star - Stars / 2;
            stage
                .AddIcon("ui/icons/star", 150 - 14 * Math.Abs(fromMiddle))
                .At(fromMiddle * 150, 180 - 22 * fromMiddle * fromMiddle)
                .Turned(-12 * fromMiddle)
                .With(new PopIn(0.2f + star * 0.08f, fromScale: 2));
        }

        frame.AddLabel("rate_text", 40, 800, 170).Light().Pin(Anchor.Top, 0, 704);
        var buttons = frame.AddBox("Buttons", 820, 130).Row(30).Pin(Anchor.Bottom, 0, 66);
        buttons.AddButton("Later", "remind_upgrade_later", Tone.Slate, page.CloseBoard, 340);
        buttons.AddButton("Rate", "rate_go", "ui/icons/star", Tone.Green, board.GoToStore, 440).With(new Shiny());
    }

    public void GoToStore()
    {
        Link.Open(Link.linkGame);
        GameDatas.Ratinggame = true;
        Entity.CloseBoard();
    }
}
