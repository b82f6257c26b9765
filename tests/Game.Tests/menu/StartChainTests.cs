using TabBar = Swarmwake.Game.Menu.Menu;

namespace Swarmwake.Game.Tests;

/// <summary>What greets the player as the menu opens, and in what order.</summary>
public sealed class StartChainTests
{
    private static string Stack => string.Join(' ', Board_UIs.Instance.boardsActive.Select(board => board.Name));

    [Theory]
    [InlineData(GameMode.arena, "BoardArena", GameMode.arena)]
    [InlineData(GameMode.endless, "BoardPlayEndless", GameMode.endless)]
    [InlineData(GameMode.fightboss, "BoardPlayFightboss", GameMode.fightboss)]
    [InlineData(GameMode.darkDungeon, "", GameMode.none)]
    [InlineData(GameMode.goldTown, "", GameMode.none)]
    [InlineData(GameMode.branch, "", GameMode.branch)]
    public void A_side_mode_returns_to_where_it_was_launched(GameMode mode, string board, GameMode modeAfter)
    {
        using var game = TestMenu.Open(12, () => GameSetup.gameMode = mode);

        Assert.Equal((board, modeAfter), (Stack, GameSetup.gameMode));
        Assert.Same(TabBar.Instance.GetTab(MenuTab.Home), TabBar.Instance.tabSelected);
    }

    [Theory]
    [InlineData(TryHeroType.inEvent, MenuTab.Home)]
    [InlineData(TryHeroType.inBoardHero, MenuTab.Heroes)]
    public void A_borrowed_hero_returns_to_the_tab_they_came_from(TryHeroType from, MenuTab tab)
    {
        using var game = TestMenu.Open(
            12,
            () => (GameSetup.gameMode, GameSetup.heroTry, TryHeroSetting.type) = (GameMode.tryHero, HeroID.hero4, from)
        );

        Assert.Same(TabBar.Instance.GetTab(tab), TabBar.Instance.tabSelected);
        Assert.Equal(GameMode.none, GameSetup.gameMode);
    }

    [Fact]
    public void One_offer_comes_at_a_start_the_longest_waiting_first_and_the_heroes_take_turns_after_the_fourth()
    {
        using var game = TestMenu.Open(3);
        BoardID[] offers = [BoardID.saleDrone, BoardID.saleHeroMegan, BoardID.saleHeroCelen];
        int[] VisitAfter(double minutes)
        {
            Clock.Set(Clock.Now.AddMinutes(minutes));
            game.Load("GameMenu");
            Assert.True(Board_UIs.Instance.boardsActive.Count <= 1);
            return [.. offers.Select(GameDatas.GetCountPopBoard)];
        }
        Array.ForEach(offers, offer => GameDatas.SetTimePopBoard(offer, default));

        Assert.Equal([1, 0, 0], VisitAfter(0));
        Assert.Equal([1, 1, 0], VisitAfter(1));
        Assert.Equal([1, 1, 0], VisitAfter(58));
        Assert.Equal([4, 4, 0], Enumerable.Range(0, 6).Select(_ => VisitAfter(61)).ToList()[^1]);

        GameDatas.ActivateBoard(BoardID.saleDrone, false);
        Assert.Equal([4, 5, 2], Enumerable.Range(0, 3).Select(_ => VisitAfter(61)).ToList()[^1]);
        GameDatas.ActivateBoard(BoardID.saleHeroMegan, false);
        Assert.Equal([4, 5, 3], VisitAfter(61));
    }

    [Fact]
    public void A_board_that_the_player_closed_is_not_pushed_at_the_next_start_but_at_the_one_after()
    {
        using var game = TestMenu.Open(3, () => GameDatas.timeTargetDailyGift = default);
        Assert.Equal("BoardDailyGift", Stack);

        game.Click("BoardDailyGift/Close");
        game.Load("GameMenu");
        Assert.Equal("", Stack);
        game.Load("GameMenu");
        Assert.Equal("BoardDailyGift", Stack);
    }

    [Fact]
    public void An_upgrade_reminder_put_off_waits_out_the_next_defeat_and_comes_at_the_one_after()
    {
        using var game = TestMenu.Open(3, () => GameDatas.remindUpgradeHero = true);
        game.Click("PopupRemindUpgrade/Ignore");

        GameDatas.remindUpgradeHero = true;
        game.Load("GameMenu");
        Assert.False(Popup_UIs.IsPopupOpening(nameof(PopupRemindUpgrade)));
        game.Load("GameMenu");
        Assert.True(Popup_UIs.IsPopupOpening(nameof(PopupRemindUpgrade)));
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 0, MenuTab.Upgrade)]
    [InlineData(2, 100_000, MenuTab.Heroes)]
    public void After_a_defeat_the_reminder_leads_to_what_the_player_can_afford(int stage, int gold, MenuTab? tab)
    {
        using var game = TestMenu.Open(stage, () => (GameDatas.remindUpgradeHero, GameDatas.Gold) = (true, gold));

        Assert.Equal(tab is null, GameDatas.remindUpgradeHero);
        Assert.Equal(tab is not null, Popup_UIs.IsPopupOpening("PopupRemindUpgrade"));
        if (tab is null)
            return;
        game.Click("PopupRemindUpgrade/Continue");
        Assert.Same(TabBar.Instance.GetTab(tab.Value), TabBar.Instance.tabSelected);
    }

    [Fact]
    public void The_rating_board_only_comes_the_second_time_it_is_due_and_on_top_of_the_offers()
    {
        using var game = TestMenu.Open(6, () => GameDatas.SetTimePopBoard(BoardID.rate, default));
        Assert.Equal("", Stack);

        GameDatas.SetTimePopBoard(BoardID.saleEquipment, default);
        GameDatas.timeTargetDailyGift = default;
        Clock.Set(Clock.Now.AddHours(5));
        game.Load("GameMenu");

        Assert.StartsWith("BoardSaleEquipment BoardDailyGift BoardRate", Stack);
    }
}
