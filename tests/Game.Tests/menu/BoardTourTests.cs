namespace Swarmwake.Game.Tests;

/// <summary>Every board and popup of the menu is reached by clicks from a quiet menu, and left by clicks again.</summary>
public sealed class BoardTourTests
{
    public static TheoryData<string, string, string> Tours
    {
        get
        {
            var tours = new TheoryData<string, string, string>();
            foreach (var (board, into, outOf) in BoardTour.Tours)
                tours.Add(board, into, outOf);
            return tours;
        }
    }

    /// <summary>Every board and popup of the menu's own is registered once, and nothing else is.</summary>
    [Fact]
    public void Every_board_and_popup_of_the_menu_is_registered_once()
    {
        using var game = BoardTour.Home();
        var registered = Registered.All<MenuBoard>().Select(board => board.Name).ToList();

        Assert.Equal(registered.Distinct(), registered);
        Assert.All(Enum.GetValues<BoardID>(), offer => MenuBoard.Showing(offer));
        Assert.Equal(MenuPages().Keys.Order(), registered.Order());
    }

    [Theory, MemberData(nameof(Tours))]
    public void A_board_or_popup_opens_from_the_menu_and_closes_again(string board, string into, string outOf)
    {
        using var game = BoardTour.Open(into);
        Assert.True(MenuPages()[board].IsActive, $"{board} by {into}");

        foreach (var button in outOf.Split(' '))
        {
            Assert.True(UiProbe.CanClick(button), $"{button} after {into}");
            game.Click(button).Advance(1);
        }

        AssertBackHome();
    }

    /// <summary>Esc takes the cross, and Enter the one main button, wherever a click would lead out.</summary>
    [Theory, MemberData(nameof(Tours))]
    public void A_board_or_popup_is_left_by_keys_as_by_clicks(string _, string into, string outOf)
    {
        using var game = BoardTour.Open(into);

        foreach (var button in outOf.Split(' '))
            game.Press(button.EndsWith("Close", StringComparison.Ordinal) ? Key.Escape : Key.Enter).Advance(1);

        AssertBackHome();
    }

    /// <summary>
    /// The menu's own boards and popups, each a page with a dimmer and a part of the menu named as it is, or as a kind of
    /// it (the general and the special upgrades' popups are both an <see cref="UpgradePopup"/>).
    /// </summary>
    private static Dictionary<string, Entity> MenuPages() =>
        Scene
            .FindAll<Component>(includeInactive: true)
            .Select(part => part.Entity)
            .Distinct()
            .Where(page =>
                page.Find("Dimmer") is not null
                && page.Components.Any(part =>
                    part.GetType() is { } type
                    && page.Name.EndsWith(type.Name, StringComparison.Ordinal)
                    && type.Namespace == typeof(MenuBoard).Namespace
                )
            )
            .ToDictionary(page => page.Name);

    private static void AssertBackHome()
    {
        Assert.False(Board_UIs.Instance.IsBoardOpening() || Popup_UIs.IsPopupOpening());
        Assert.True(UiProbe.CanClick("TabHome"));
    }

    [Fact]
    public void Enter_on_the_level_board_plays_although_the_chosen_difficulty_is_green_too()
    {
        using var game = BoardTour.Home();
        game.Click("Stage3").Advance(1).Press(Key.Enter);

        game.AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay");
        Assert.Equal("GamePlay", LoadingManager.sceneCurrent);
    }
}
