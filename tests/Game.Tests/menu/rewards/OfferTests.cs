/*
 * Drives the main menu and checks which boards open by themselves, what their offers pay and when
 * an offer is gone. Tests prepare the static game state before or while the menu opens, then click
 * by name and compare the open boards with what the player now owns. GameDatas, QuestValue and
 * Clock are static and outlive a single call, so the preparation must come before the menu is
 * read. Amounts of gems and gold come from OfferTuning, not from numbers written here.
 */
using static Swarmwake.Game.Tests.RewardSteps;

namespace Swarmwake.Game.Tests;

/// <summary>When offers show, and what they give.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Joins the names of the open boards in the order of boardsActive, so comparisons check order
    /// as well as presence; with no board open it is the empty string.
    /// </summary>
    private static string Stack => string.Join(' ', Board_UIs.Instance.boardsActive.Select(board => board.Name));

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "BoardDailyGift")]
    [InlineData(3, "BoardDailyGift BoardSaleDrone BoardSaleHeroMegan")]
    [InlineData(6, "BoardSaleEquipment BoardDailyGift BoardSaleDrone BoardSaleHeroMegan BoardRate BoardQuest")]
    public void Every_board_that_is_due_greets_the_player_and_can_be_closed(int stage, string boards)
    {
        using var game = new TestGame();
        GameDatas.StageCurrent = stage;
        // The rating time is past in all four rows, yet BoardRate is expected only at stage 6, so
        // the time alone doesn't make it due.
        GameDatas.SetTimePopBoard(BoardID.rate, Clock.Now.AddHours(-1));
        // Whole-number division gives 0, 1, 1 and 3 stars for stages 1, 2, 3 and 6; the quest
        // board is expected only with the 3.
        QuestValue.countEarnNewStar = stage / 2;

        game.Load("GameMenu").Advance(1);

        Assert.Equal(boards, Stack);
        // The list of clicks is built in full before the first click, one "Close" per open board,
        // so closing boards can't shorten it.
        game.Click([.. Board_UIs.Instance.boardsActive.Select(_ => "Close")]);
        Assert.Equal("", Stack);
    }

    [Theory]
    [InlineData(BoardID.saleDrone, typeof(ButtonSaleDrone))]
    [InlineData(BoardID.saleHeroMegan, typeof(ButtonBeginer))]
    [InlineData(BoardID.saleHeroCelen, typeof(ButtonSaleHeroCelen))]
    [InlineData(BoardID.saleHeroKanika, typeof(ButtonSaleHeroKanika))]
    public void An_offer_pays_once_and_goes_with_its_button(BoardID offer, Type button)
    {
        using var game = TestMenu.Open(
            3,
            () =>
            {
                GameDatas.ActivateBoard(BoardID.saleHeroMegan, offer == BoardID.saleHeroMegan);
                // A default time lies before any present moment, so the offer counts as due.
                GameDatas.SetTimePopBoard(offer, default);
            }
        );
        var board = MenuBoard.Showing(offer);
        Assert.Equal(board, Stack);

        game.Click("Close");
        // Closing the board must not end the offer: its button stays, under the component type
        // given in the row.
        Assert.IsType(button, UiProbe.FindClickable("Open" + board)!.Entity.GetInParent<UIActivate>());
        var (gems, gold) = OfferTuning.Current.bonuses[offer];
        Assert.True(game.Click("Open" + board).Shows($"{gold}"));
        game.Watch("Claim");

        // Purse puts gold first while the tuning puts gems first, hence the swapped pair. Exact
        // equality after a double click shows that one payment was made.
        Assert.Equal(((gold, gems), ""), (Purse, Stack));
        Assert.True(
            offer == BoardID.saleDrone
                ? GameDatas.IsUnlockedDrone(DroneID.craze)
                : GameDatas.IsUnlockedHero(OfferTuning.Current.heroes[offer])
        );
        Assert.False(UiProbe.CanClick("Open" + board) || GameDatas.IsActivateBoard(offer));
    }

    [Fact]
    public void The_drone_on_offer_changes_every_twelve_hours_to_one_that_is_not_owned()
    {
        using var game = TestMenu.Open(
            3,
            () =>
            {
                GameDatas.SetCountPopBoard(BoardID.saleDrone, 1);
                GameDatas.UnlockDrone(DroneID.fronzy);
            }
        );

        // Select is lazy: the visits run only when ToList asks for them below. The absences add up
        // to 0, 11, 13 and 26 hours, so the third and fourth visits each fall in a new period of
        // twelve hours. The owned fronzy is never offered.
        var offered = new[] { 0, 11, 2, 13 }.Select(hours =>
        {
            game.ReturnAfter(TimeSpan.FromHours(hours)).Click("OpenBoardSaleDrone");
            return Scene.FindAll<BoardSaleDrone>().Single().database.droneID;
        });

        Assert.Equal([DroneID.craze, DroneID.craze, DroneID.coron, DroneID.craze], offered.ToList());
    }

    [Fact]
    public void The_equipment_sale_gives_its_six_pieces_once_a_visit()
    {
        using var game = TestMenu.Open(5, () => GameDatas.SetTimePopBoard(BoardID.saleEquipment, default));

        // Continue leaves the chest of pieces, not the board, which must still be open with its
        // claim spent.
        game.Watch("Claim").Click("Continue");

        Assert.Equal((6, "BoardSaleEquipment"), (Pieces, Stack));
        Assert.False(UiProbe.CanClick("Claim"));
    }

    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Later", false)]
    public void Only_going_to_the_store_ends_the_asking(string answer, bool rated)
    {
        using var game = TestMenu
            .Open(6, () => GameDatas.SetTimePopBoard(BoardID.rate, Clock.Now.AddHours(-1)))
            .Click(answer);

        // Both answers close the board; only the flag tells them apart.
        Assert.Equal((rated, ""), (GameDatas.Ratinggame, Stack));
    }
}
