/*
 * Checks which boards, popups and tab meet the player when the menu loads. Each test prepares due
 * times, flags or the last game mode, loads the menu, and compares Stack, the names of the open
 * boards from bottom to top. Offers depend on the stored pop time and on how often each was shown,
 * both kept in GameDatas, so repeated visits within a test build on each other. Moving Clock
 * between loads makes an offer due again.
 */
using TabBar = Swarmwake.Game.Menu.Menu;

namespace Swarmwake.Game.Tests;

/// <summary>What greets the player as the menu opens, and in what order.</summary>
public sealed class StartChainTests
{
    private static string Stack => string.Join(' ', Board_UIs.Instance.boardsActive.Select(board => board.Name));

    /// <summary>
    /// The arena, endless and boss modes reopen their board and stay set. The dungeon and gold town
    /// open nothing and are cleared to none, while a branch opens nothing yet stays set.
    /// </summary>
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
        // All three values must be in place before the menu loads, since the tab is picked during
        // loading and the mode is cleared by then.
        using var game = TestMenu.Open(
            12,
            () => (GameSetup.gameMode, GameSetup.heroTry, TryHeroSetting.type) = (GameMode.tryHero, HeroID.hero4, from)
        );

        Assert.Same(TabBar.Instance.GetTab(tab), TabBar.Instance.tabSelected);
        Assert.Equal(GameMode.none, GameSetup.gameMode);
    }

    [Fact]
    public void The_drone_offer_and_a_hero_offer_on_top_of_it_come_together_and_wait_an_hour()
    {
        using var game = TestMenu.Open(3);
        BoardID[] offers = [BoardID.saleDrone, BoardID.saleHeroMegan];
        // Moves the clock first and loads afterwards, so the minutes count from the visit before.
        string VisitAfter(double minutes)
        {
            Clock.Set(Clock.Now.AddMinutes(minutes));
            game.Load("GameMenu");
            return Stack;
        }
        // A default time lies far in the past, which makes both offers due at once.
        Array.ForEach(offers, offer => GameDatas.SetTimePopBoard(offer, default));

        Assert.Equal("BoardSaleDrone BoardSaleHeroMegan", VisitAfter(0));
        Assert.Equal("", VisitAfter(59));
        // 59 and 2 minutes add up to 61, just past the hour. The visit that showed nothing did not
        // start the wait again, and it is not counted either: each offer stands at two.
        Assert.Equal("BoardSaleDrone BoardSaleHeroMegan", VisitAfter(2));
        Assert.Equal([2, 2], offers.Select(GameDatas.GetCountPopBoard));

        // Close takes the hero offer on top and leaves the drone offer under it.
        game.Advance(1).Click("Close");
        Assert.Equal("BoardSaleDrone", Stack);
    }

    [Fact]
    public void Megan_has_the_first_four_shows_and_then_the_two_heroes_take_turns_until_she_is_taken()
    {
        // With the drone offer switched off, the stack holds the hero offer alone.
        using var game = TestMenu.Open(3, () => GameDatas.ActivateBoard(BoardID.saleDrone, false));
        GameDatas.SetTimePopBoard(BoardID.saleHeroMegan, default);
        GameDatas.SetTimePopBoard(BoardID.saleHeroCelen, default);
        string Visit()
        {
            game.Load("GameMenu");
            // The clock moves on after the load, so the next visit always finds the hour's wait
            // over.
            Clock.Set(Clock.Now.AddMinutes(61));
            return Stack;
        }

        // The query is lazy: the four visits happen when the next line compares it. Moving that
        // comparison below the following one would change the order of the visits.
        var meganAlone = Enumerable.Range(0, 4).Select(_ => Visit()).Distinct();
        Assert.Equal(["BoardSaleHeroMegan"], meganAlone);
        Assert.Equal(["BoardSaleHeroCelen", "BoardSaleHeroMegan", "BoardSaleHeroCelen"], [Visit(), Visit(), Visit()]);

        GameDatas.ActivateBoard(BoardID.saleHeroMegan, false);
        Assert.Equal("BoardSaleHeroCelen", Visit());
        // Megan has four shows alone and one in the turns, 5 in all. Celen has two in the turns
        // and one after Megan is switched off, 3 in all.
        Assert.Equal(
            (5, 3),
            (GameDatas.GetCountPopBoard(BoardID.saleHeroMegan), GameDatas.GetCountPopBoard(BoardID.saleHeroCelen))
        );
    }

    [Fact]
    public void After_the_first_stage_only_the_gift_the_quests_the_reminder_and_kanika_can_greet_the_player()
    {
        using var game = TestMenu.Open(
            2,
            () =>
            {
                // Makes each offer overdue, so what stays away does so because of the stage and
                // not because of its time.
                foreach (var offer in Enum.GetValues<BoardID>())
                    GameDatas.SetTimePopBoard(offer, Clock.Now.AddHours(-5));
                (GameDatas.timeTargetDailyGift, GameDatas.remindUpgradeHero) = (default, true);
                GameDatas.ActivateBoard(BoardID.saleHeroMegan, false);
            }
        );

        Assert.Equal("BoardDailyGift BoardSaleHeroKanika", Stack);
        Assert.True(Popup_UIs.IsPopupOpening(nameof(PopupRemindUpgrade)));
        // Kanika came with the reminder, and even her show is not added to the counters.
        Assert.Equal(0, Enum.GetValues<BoardID>().Sum(GameDatas.GetCountPopBoard));
    }

    [Fact]
    public void A_board_that_the_player_closed_comes_again_at_the_next_start_while_it_is_due()
    {
        using var game = TestMenu.Open(3, () => GameDatas.timeTargetDailyGift = default);
        Assert.Equal("BoardDailyGift", Stack);

        // Closing the board does not claim the gift, so its target time is still in the past at
        // the next load.
        game.Click("BoardDailyGift/Close");
        game.Load("GameMenu");
        Assert.Equal("BoardDailyGift", Stack);
    }

    [Fact]
    public void An_upgrade_reminder_put_off_comes_again_after_the_next_defeat_and_not_before()
    {
        using var game = TestMenu.Open(3, () => GameDatas.remindUpgradeHero = true);
        game.Click("PopupRemindUpgrade/Ignore");

        game.Load("GameMenu");
        Assert.False(Popup_UIs.IsPopupOpening(nameof(PopupRemindUpgrade)));
        // The flag was used up when the reminder was shown. Setting it again stands for another
        // defeat.
        GameDatas.remindUpgradeHero = true;
        game.Load("GameMenu");
        Assert.True(Popup_UIs.IsPopupOpening(nameof(PopupRemindUpgrade)));
    }

    [Fact]
    public void The_reminder_brings_kanika_at_about_every_other_start_whatever_her_pop_time()
    {
        using var game = TestMenu.Open(3, () => GameDatas.ActivateBoard(BoardID.saleHeroMegan, false));
        var later = GameDatas.GetTimePopBoard(BoardID.saleHeroKanika);
        var withKanika = 0;
        for (var start = 0; start < 40; start++)
        {
            GameDatas.remindUpgradeHero = true;
            game.Load("GameMenu");
            withKanika += Stack == "BoardSaleHeroKanika" ? 1 : 0;
        }

        // Every other start would be about 20 of 40. The wide range allows for chance but still
        // rejects a reminder that brings her at each start or not at all.
        Assert.InRange(withKanika, 8, 32);
        // Her own pop time must be untouched, so coming with the reminder does not put off her
        // regular offer.
        Assert.Equal(later, GameDatas.GetTimePopBoard(BoardID.saleHeroKanika));
    }

    /// <summary>
    /// On stage 1 the reminder does not come and its flag is kept for later. From stage 2 it leads
    /// to the upgrades without gold and to the heroes with 100,000.
    /// </summary>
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
    public void The_rating_board_only_comes_the_second_time_it_is_due_and_on_top_of_every_offer_in_the_chains_order()
    {
        // The rating is due on this first load, but that visit is just counted and the board stays
        // away.
        using var game = TestMenu.Open(6, () => GameDatas.SetTimePopBoard(BoardID.rate, default));
        Assert.Equal("", Stack);
        Assert.Equal(1, GameDatas.GetCountPopBoard(BoardID.rate));

        foreach (var offer in new[] { BoardID.saleEquipment, BoardID.saleDrone, BoardID.saleHeroMegan })
            GameDatas.SetTimePopBoard(offer, default);
        GameDatas.timeTargetDailyGift = default;
        // Five hours make the rating due a second time, and now it must come last and so on top.
        Clock.Set(Clock.Now.AddHours(5));
        game.Load("GameMenu");

        Assert.Equal("BoardSaleEquipment BoardDailyGift BoardSaleDrone BoardSaleHeroMegan BoardRate", Stack);
    }
}
