/*
 * Checks when the daily gift and the video chain pay, how much, and how they behave when time
 * jumps. Save and clock are mostly prepared in the callback given to TestMenu.Open, before the
 * menu reads them. Advance then plays on with the game running, while ReturnAfter stands for an
 * absence. Payouts are compared as purse and pieces together, against the worth of the tuned
 * gifts.
 */
using static Swarmwake.Game.Tests.MenuSteps;
using static Swarmwake.Game.Tests.RewardSteps;

namespace Swarmwake.Game.Tests;

/// <summary>The daily gift and the video chain.</summary>
public sealed class GiftBoardTests
{
    private static GiftTuning Tuning => GiftTuning.Current;

    [Fact]
    public void The_daily_gift_pays_one_day_and_the_next_at_midnight_with_the_board_still_open()
    {
        using var game = TestMenu.Open(
            2,
            () =>
            {
                GameDatas.timeTargetDailyGift = default;
                // Twenty seconds before midnight, so that Advance(20) below crosses into the next
                // day while the board stays open.
                Clock.Set(Clock.Now.Date.AddDays(1).AddSeconds(-20));
            }
        );

        // Day 2 is tried before and after the claim and must refuse both times. The double click
        // on day 1 must pay once.
        game.Click("Day2").DoubleClick("Day1").Click("Day2");
        Assert.Equal(Worth(Tuning.dailyWeeks[0][..1]), (Purse, Pieces));

        game.Advance(20).Click("Day2", "Close");
        Assert.Equal(Worth(Tuning.dailyWeeks[0][..2]), (Purse, Pieces));
        Assert.False(HasDot("OpenBoardDailyGift"));

        game.ReturnAfter(TimeSpan.FromDays(4));
        Assert.True(HasDot("OpenBoardDailyGift"));
        // Four days away neither add up nor start the week anew: day 3 pays and day 4 has to wait.
        game.Click("OpenBoardDailyGift", "Day3", "Day4");
        Assert.Equal(Worth(Tuning.dailyWeeks[0][..3]), (Purse, Pieces));
    }

    [Fact]
    public void A_clock_set_back_after_a_claim_makes_no_one_wait_past_the_next_midnight()
    {
        // The menu's quiet save puts the next claim fifty years off, as a clock set far back would.
        using var game = TestMenu.Open(2, () => Clock.Set(Clock.Now.Date.AddDays(1).AddSeconds(-30)));

        game.Click("OpenBoardDailyGift");
        Assert.True(game.Shows("Next gift in: 00:00:"));
        // The menu opened 30 seconds before midnight, so 31 more are past it and the gift is due.
        game.Advance(31).Click("Day1");
        Assert.Equal(Worth(Tuning.dailyWeeks[0][..1]), (Purse, Pieces));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    public void The_last_day_of_a_week_turns_the_page(int day)
    {
        using var game = TestMenu
            .Open(2, () => (GameDatas.dayClaimDailyGift, GameDatas.timeTargetDailyGift) = (day, default))
            .Click("Day7");

        // Day7 is the seventh cell of the page, whichever week it shows. With 14 the click must
        // bring up days 15 to 21, and the label tells the page's last day, 21.
        Assert.Equal(Enumerable.Range(day + 1, 7), Scene.FindAll<DailyGiftItem>().Select(item => item.day));
        Assert.True(game.Shows($"Day {day + 7}"));
    }

    [Fact]
    public void Three_videos_fill_the_reserve_box_and_lock_the_chain_for_five_hours()
    {
        using var game = TestMenu
            .Open(2)
            .Click("OpenBoardAdsReward")
            .Watch("Step1/Watch")
            .Watch("Step2/Watch")
            .Watch("Step3/Watch");

        Assert.Equal(Worth(Tuning.videoSteps), (Purse, Pieces));
        var (gold, gems) = Purse;
        Assert.True(game.Shows("Reset: 04:59:") && game.Shows("Reset after: 01. 23:59:") && game.Shows("3000/3000"));

        game.DoubleClick("Reserve/Claim").Click("Close");
        // The full box holds 3000 gold and 300 gems, and the double click must add them once.
        Assert.Equal((gold + 3000, gems + 300), Purse);
        Assert.False(HasDot("OpenBoardAdsReward"));

        // 4.99 hours are 4:59:24, so at most 36 seconds of the five hours remain. The chain is
        // still locked on return, and the 40 seconds below end the wait.
        game.ReturnAfter(TimeSpan.FromHours(4.99)).Click("OpenBoardAdsReward");
        Assert.False(UiProbe.CanClick("Watch") || UiProbe.CanClick("Reserve/Claim"));
        game.Advance(40);
        Assert.True(UiProbe.CanClick("Step1/Watch"));
    }

    /// <summary>
    /// The box is full at 3000 gold and 300 gems. When its time is over, a full box is emptied, and
    /// one with 200 gems keeps them.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(200, 200)]
    public void At_the_very_end_of_their_times_the_chain_opens_and_only_a_full_box_empties(int gems, int gemsAfter)
    {
        using var game = TestMenu.Open(
            2,
            () => (GameDatas.adsRewardGoldStore, GameDatas.adsRewardGemStore) = (3000, gems)
        );
        Clock.Set(Clock.Now.Date.AddHours(13));
        GameDatas.timeAdsReward = GameDatas.timeLifeBoxReserve = Clock.Now;
        // Makes sure the saved time reads back unchanged. A rounded value would move the test off
        // the exact moment it is about.
        Assert.Equal(Clock.Now, GameDatas.timeAdsReward);

        Board_UIs.Instance.OpenBoard(nameof(BoardAdsReward));
        game.Advance(0.5f);

        Assert.True(UiProbe.CanClick("Step1/Watch"));
        Assert.Equal(gemsAfter, GameDatas.adsRewardGemStore);
    }

    [Fact]
    public void A_clock_set_back_after_the_box_filled_keeps_it_no_longer_than_two_days()
    {
        using var game = TestMenu.Open(
            2,
            () =>
            {
                (GameDatas.adsRewardGoldStore, GameDatas.adsRewardGemStore) = (3000, 300);
                GameDatas.timeLifeBoxReserve = Clock.Now.AddDays(1000);
            }
        );

        game.Click("OpenBoardAdsReward");

        // Both readings are accepted because a second may pass between opening the board and
        // reading it.
        Assert.True(game.Shows("Reset after: 02. 00:00:00") || game.Shows("Reset after: 01. 23:59:59"));
        // The saved time itself must have been cut back to two days, not just the text on the
        // board.
        Assert.InRange(GameDatas.timeLifeBoxReserve, Clock.Now, Clock.Now.AddDays(2));
    }
}
