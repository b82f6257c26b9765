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

        game.DoubleClick("NormalChest/BuyX10");
        Assert.Equal((5000 - Tuning.normalChest.priceX10, 10), (GameDatas.Gem, Pieces));
        var shown = Scene.FindAll<PopupChestEquipment>().Single().equipmentStruct.objs;
        Assert.Empty(shown);

        game.AdvanceUntil(() => shown.Count > 0).Advance(0.35f);
        Assert.InRange(shown.Count, 3, 5);
        game.Advance(1);
        Assert.Equal(10, shown.Count);

        game.DoubleClick("Continue");
        Assert.False(Popup_UIs.IsPopupOpening());
        Assert.Equal(5000 - Tuning.normalChest.priceX10, GameDatas.Gem);
    }

    [Fact]
    public void The_crimson_chest_gives_the_pieces_that_it_showed()
    {
        using var game = OpenShop(Tuning.crimsonChest.price);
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
    public void The_crimson_chest_shows_the_same_pieces_all_week_and_other_ones_the_next()
    {
        using var game = OpenShop(gems: 0);
        string Shown() =>
            string.Concat(Scene.FindAll<CrimsonChestController>().Single().saleEquipmentStructs.Select(e => e.rank));
        var weeks = new List<string>();
        for (var week = 0; week < 5; week++)
        {
            var first = Shown();
            for (var visit = 0; visit < 4; visit++)
            {
                game.ReturnAfter(TimeSpan.FromHours(1)).Click("TabShop");
                Assert.Equal(first, Shown());
            }
            weeks.Add(first);
            game.ReturnAfter(GameDatas.timePurchaseCrimson - Clock.Now + TimeSpan.FromHours(1)).Click("TabShop");
        }

        Assert.Equal(5, weeks.Distinct().Count());
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_packs_of_the_zones_reached_which_pay_double_once()
    {
        using var game = OpenShop(gems: 0);

        game.Click("SupplyChest/BuyX10", "ConfirmPopup/Ok").Advance(2);
        Assert.Equal(0, Pieces);
        Assert.True(UiProbe.CanClick("BoardShop/GemPack2/Video"));
        Assert.False(UiProbe.CanClick("BoardShop/GemPack3/Video"));

        game.Watch("BoardShop/GemPack2/Video").Watch("BoardShop/GemPack2/Video");
        Assert.Equal(Tuning.gemPacks[1].gems * 3, GameDatas.Gem);

        game.DoubleClick("BoardShop/GoldPack1/Buy");
        Assert.Equal((Tuning.goldPacks[0].gold, Tuning.gemPacks[1].gems * 3 - Tuning.goldPacks[0].price), Purse);
    }

    [Fact]
    public void The_normal_chests_videos_pause_run_out_and_return_for_one_who_plays_twice_a_day()
    {
        using var game = OpenShop(gems: 0);
        for (var left = Tuning.videosPerDay; left > 0; left--)
        {
            Assert.True(game.Shows($"{left}/{Tuning.videosPerDay}"));
            game.Watch("NormalChest/Video").Click("Continue");
            Assert.True(UiProbe.CanClick("NormalChest/BuyX1"));
            game.Advance(Tuning.videoPause);
        }
        Assert.Equal(Tuning.videosPerDay, Pieces);

        game.ReturnAfter(TimeSpan.FromHours(13)).Click("TabShop");
        Assert.False(UiProbe.CanClick("NormalChest/Video"));
        game.ReturnAfter(TimeSpan.FromHours(13)).Click("TabShop");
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
                    GameDatas.TimeGetAdsChestNormal = Clock.Now.AddDays(1000);
                    GameDatas.TimeGetAdsLimit = Clock.Now.AddDays(1000);
                    GameDatas.timePurchaseCrimson = Clock.Now.AddDays(1000);
                }
            )
            .Click("TabShop");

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
        game.ReturnAfter(TimeSpan.FromHours(23)).Click("TabShop");
        Assert.False(UiProbe.CanClick("SupplyChest/Video"));
        game.ReturnAfter(TimeSpan.FromHours(1)).Click("TabShop");
        Assert.True(UiProbe.CanClick("SupplyChest/Video"));
    }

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
