/*
 * Buys from the shop's chests and packs, and checks what is charged, what is given and when free
 * videos come back. OpenShop gives the player a known number of gems and opens the shop tab;
 * purchases then go through the same buttons that a player uses. Prices, gems, gold and pauses are
 * read from ShopTuning, so new tuning needs no change here. Waiting is done with Advance while the
 * shop stays open, or with ReturnAfter, which also reopens the menu.
 */
using static Swarmwake.Game.Tests.RewardSteps;

namespace Swarmwake.Game.Tests;

/// <summary>What the shop's chests and packs cost and give.</summary>
public sealed class ShopTests
{
    private static ShopTuning Tuning => ShopTuning.Current;

    [Fact]
    public void Ten_pieces_are_paid_for_once_and_appear_one_by_one()
    {
        using var game = OpenShop(gems: 5000);

        // The double click must charge the price for ten only once.
        game.DoubleClick("NormalChest/BuyX10");
        Assert.Equal((5000 - Tuning.normalChest.priceX10, 10), (GameDatas.Gem, Pieces));
        // This is the popup's own list, not a copy: it is empty now and grows as pieces appear,
        // which the waits below rely on.
        var shown = Scene.FindAll<PopupChestEquipment>().Single().equipmentStruct.objs;
        Assert.Empty(shown);

        game.AdvanceUntil(() => shown.Count > 0).Advance(0.35f);
        // Three to five pieces 0.35 seconds after the first means about one in a tenth of a
        // second. All at once would give 10, and one a second would give 1.
        Assert.InRange(shown.Count, 3, 5);
        game.Advance(1);
        Assert.Equal(10, shown.Count);

        // The second click of the pair must neither hit a buy button behind the popup nor leave
        // another popup open.
        game.DoubleClick("Continue");
        Assert.False(Popup_UIs.IsPopupOpening());
        Assert.Equal(5000 - Tuning.normalChest.priceX10, GameDatas.Gem);
    }

    [Fact]
    public void The_crimson_chest_gives_the_pieces_that_it_showed()
    {
        using var game = OpenShop(Tuning.crimsonChest.price);
        // The offer has to be read before buying and frozen with ToList, since the chest draws new
        // packs. Both sides are sorted because the order in which owned pieces are listed doesn't
        // matter.
        var offered = Scene
            .FindAll<CrimsonChestController>()
            .Single()
            .saleEquipmentStructs.Select(entry => (entry.equipmentID, entry.rank))
            .Order()
            .ToList();

        game.DoubleClick("CrimsonChest/Buy").Advance(3);

        Assert.Equal(offered, OwnedPiece.All().Select(piece => (piece.Kind.equipmentID, piece.Property.rank)).Order());
        Assert.Equal(
            (0, 6),
            (GameDatas.Gem, Scene.FindAll<PopupChestCrimsonEquipment>().Single().equipmentStruct.objs.Count)
        );
    }

    [Fact]
    public void The_crimson_chest_draws_a_fresh_pack_of_its_own_kinds_at_every_showing_whatever_its_week()
    {
        using var game = OpenShop(gems: 0);
        var chest = Scene.FindAll<CrimsonChestController>().Single();
        Assert.Equal(Clock.Today.AddDays(7), GameDatas.timePurchaseCrimson);
        var weekEnd = GameDatas.timePurchaseCrimson;

        var packs = new List<string>();
        // Leaving for the home tab and coming back is one showing. Forty of them give each of the
        // five packs below time to turn up.
        for (var showing = 0; showing < 40; showing++)
        {
            Assert.Equal(chest.EquipmentIDList[..6], chest.saleEquipmentStructs.Select(entry => entry.equipmentID));
            // Six ranks are written side by side: "633333" is one piece of rank 6 and five of rank
            // 3.
            packs.Add(string.Concat(chest.saleEquipmentStructs.Select(entry => entry.rank)));
            game.Click("TabHome", "TabShop");
        }

        Assert.Equal(["555432", "555443", "633333", "643332", "644332"], packs.Distinct().Order());
        // Drawing new packs must not push the end of the week further away.
        Assert.Equal(weekEnd, GameDatas.timePurchaseCrimson);
        // The end is midnight seven days on, and part of today is already over, so six whole days
        // are left.
        Assert.True(game.Shows("Resets in: 6d "));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_packs_of_the_zones_reached_which_pay_double_once()
    {
        using var game = OpenShop(gems: 0);

        // Confirming the offer to get gems leads to the gem packs; nothing has been bought on the
        // way.
        game.Click("SupplyChest/BuyX10", "ConfirmPopup/Ok").Advance(2);
        Assert.Equal(0, Pieces);
        Assert.True(UiProbe.CanClick("BoardShop/GemPack2/Video"));
        Assert.False(UiProbe.CanClick("BoardShop/GemPack3/Video"));

        game.Watch("BoardShop/GemPack2/Video").Watch("BoardShop/GemPack2/Video");
        // The first video pays double and the second pays once: 2 + 1 = 3 times the pack. GemPack2
        // is entry 1 of the tuning, since the names count from 1.
        Assert.Equal(Tuning.gemPacks[1].gems * 3, GameDatas.Gem);

        game.DoubleClick("BoardShop/GoldPack1/Buy");
        Assert.Equal((Tuning.goldPacks[0].gold, Tuning.gemPacks[1].gems * 3 - Tuning.goldPacks[0].price), Purse);
    }

    [Fact]
    public void The_normal_chests_videos_pause_run_out_and_return_for_one_who_plays_twice_a_day()
    {
        using var game = OpenShop(gems: 0);
        // Each round watches one video, then waits out the pause, without which the next video
        // would not be on offer.
        for (var left = Tuning.videosPerDay; left > 0; left--)
        {
            Assert.True(game.Shows($"{left}/{Tuning.videosPerDay}"));
            game.Watch("NormalChest/Video").Click("Continue");
            Assert.True(UiProbe.CanClick("NormalChest/BuyX1"));
            game.Advance(Tuning.videoPause);
        }
        Assert.Equal(Tuning.videosPerDay, Pieces);

        // The first return, 13 hours later, is still too early; the second makes 26 hours. A limit
        // that started again at each visit would never end for someone who comes twice a day.
        game.ReturnAfter(TimeSpan.FromHours(13)).Click("TabShop");
        Assert.False(UiProbe.CanClick("NormalChest/Video"));
        game.ReturnAfter(TimeSpan.FromHours(13)).Click("TabShop");
        Assert.True(UiProbe.CanClick("NormalChest/Video"));
    }

    [Fact]
    public void The_normal_chests_pause_counts_whole_seconds_from_each_set_up_and_then_offers_the_video()
    {
        using var game = OpenShop(gems: 0);
        GameDatas.TimeGetAdsChestNormal = Clock.Now.AddSeconds(125.5);
        game.Step();

        Assert.True(game.Shows("in: 124s"));
        game.Advance(1);
        Assert.True(game.Shows("in: 123s") && !UiProbe.CanClick("NormalChest/Video"));
        // This makes 124.5 seconds since the count showed 124, so it has run out and the button
        // must be back without the shop being reopened.
        game.Advance(123.5f);
        Assert.True(UiProbe.CanClick("NormalChest/Video"));
    }

    [Fact]
    public void A_clock_set_back_leaves_the_chests_waiting_no_longer_than_a_pause_and_a_week()
    {
        using var game = TestMenu
            .Open(
                7,
                () =>
                {
                    // Times a thousand days ahead are what a save holds after the clock was far in
                    // the future and then set back.
                    GameDatas.TimeGetAdsChestNormal = Clock.Now.AddDays(1000);
                    GameDatas.TimeGetAdsLimit = Clock.Now.AddDays(1000);
                    GameDatas.timePurchaseCrimson = Clock.Now.AddDays(1000);
                }
            )
            .Click("TabShop");

        // Opening the shop pulls each time back to its longest wait: one pause, one day and one
        // week.
        Assert.InRange(GameDatas.TimeGetAdsChestNormal, Clock.Now, Clock.Now.AddSeconds(Tuning.videoPause));
        Assert.InRange(GameDatas.TimeGetAdsLimit, Clock.Now, Clock.Now.AddDays(1));
        Assert.InRange(GameDatas.timePurchaseCrimson, Clock.Now, Clock.Now.AddDays(7));
        game.Advance(Tuning.videoPause + 1);
        Assert.True(UiProbe.CanClick("NormalChest/Video"));
    }

    [Fact]
    public void The_supply_chests_video_returns_a_day_after_it_was_watched()
    {
        using var game = OpenShop(gems: 0).Watch("SupplyChest/Video");

        Assert.Equal(1, Pieces);
        // The absences add up, so 23 hours and then 1 more make the full day.
        game.ReturnAfter(TimeSpan.FromHours(23)).Click("TabShop");
        Assert.False(UiProbe.CanClick("SupplyChest/Video"));
        game.ReturnAfter(TimeSpan.FromHours(1)).Click("TabShop");
        Assert.True(UiProbe.CanClick("SupplyChest/Video"));
    }

    /// <summary>
    /// The weights belong to ranks 2 and 6. Each rank comes up alone when the other weighs nothing,
    /// and with no weight at all the roll falls back to rank 1. The draw is random, so 300 rolls
    /// are made for each row.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 6)]
    [InlineData(100, 0, 2)]
    [InlineData(0, 0, 1)]
    public void A_rank_without_weight_is_never_drawn(int weightOfB, int weightOfXs, int rank) =>
        Assert.All(
            Enumerable.Range(0, 300),
            _ => Assert.Equal(rank, BonusChestShop.Roll([new(2, weightOfB), new(6, weightOfXs)]))
        );

    private static TestGame OpenShop(int gems) => TestMenu.Open(7, () => GameDatas.Gem = gems).Click("TabShop");
}
