/*
 * Plays through the stage map: where it opens, what stands on it, how gates and zone gifts are
 * claimed, and how the level board turns a choice into a run. TestMenu.Open sets the current
 * stage, and its callback prepares stars, boosters or gems. Most steps are clicks by entity name,
 * so a step also fails when something covers its button. Results are read from GameDatas for what
 * is owned and from GameSetup for what the run will use.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Choosing a stage and a difficulty on the map.</summary>
public sealed class StageMapTests
{
    private static StageItem Stage(int number) => SelectStage.Instance.GetStageItem(number)!;

    /// <summary>
    /// Stage 31 is past the last of the 30 stages, so the map has to settle on 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(14, 14)]
    [InlineData(31, 30)]
    public void The_map_opens_on_the_stage_to_play(int current, int inView)
    {
        using var game = TestMenu.Open(current).Advance(2);

        Assert.True(UiProbe.CanClick($"Stage{inView}"));
        Assert.Equal(30, SelectStage.Instance.GetCountStage());
    }

    [Fact]
    public void No_resident_of_the_map_stands_under_a_rail_of_buttons()
    {
        using var game = TestMenu.Open(6).Advance(1);
        var rails = Scene.FindAll<Button>().Where(b => b.Entity.Parent?.Name is "LeftRail" or "RightRail").ToList();
        var residents = Scene.FindAll<Rig>().Where(rig => rig.Entity.Parent?.Name == "Standing").ToList();
        // These two checks keep the loops below from passing on empty lists after a parent is
        // renamed.
        Assert.NotEmpty(rails);
        Assert.True(residents.Count > 10);
        // The rails stay put while the map scrolls under them, so only the sideways reach matters.
        foreach (var resident in residents)
        {
            // M11 is taken as the sideways scale. A flipped figure has its ink mirrored about x:
            // with x 10, scale 2 and ink from -1 to 3 it covers 8 to 16, but flipped 4 to 12.
            var (x, scale, ink) = (resident.Entity.Position.X, resident.Entity.WorldMatrix.M11, resident.Figure.Bounds);
            var (left, right) = resident.FlipX
                ? (x - ink.Max.X * scale, x - ink.Min.X * scale)
                : (x + ink.Min.X * scale, x + ink.Max.X * scale);
            foreach (var rail in rails)
            {
                // Half the rail's width, scaled to the world, reaches out to both sides of its
                // centre. A resident is clear when it ends before the left edge or starts after
                // the right one.
                var reach = MenuLayout.RailWidth / 2 * rail.Entity.WorldMatrix.M11;
                var clear = right < rail.Entity.Position.X - reach || left > rail.Entity.Position.X + reach;
                Assert.True(clear, $"{resident.Figure.Name} reaches under {rail.Entity.Name}");
            }
        }
    }

    [Fact]
    public void A_gate_without_enough_stars_explains_itself_and_points_to_a_stage_with_stars_to_win()
    {
        // Taking the stars of stage 10 away leaves nine in all, one short of what the third gate
        // asks. The zones stay unclaimed so that the gate is still there to click.
        using var game = TestMenu.Open(11, () => GameDatas.SetStarStage(10, 0), claimZones: false);

        game.Advance(2).Click("Barrier3");
        Assert.True(game.Shows("9/10"));
        game.Click("Go").Advance(2);

        Assert.False(GameDatas.ClaimedZone(3));
        Assert.True(UiProbe.CanClick("Stage1"));
        var first = SelectStage.Instance.GetStageItem(1)!.Entity;
        var sheet = first.Parent!.Rect().Height;
        // The stage's height is measured from the middle of the sheet, so half the sheet is added
        // to count from its bottom. On a sheet of 1000, a stage at -400 gives 100 / 1000, or 0.1.
        Assert.Equal(
            (first.LocalPosition.Y + sheet / 2) / sheet,
            SelectStage.Instance.scrollRect.NormalizedPosition.Y,
            0.001f
        );
    }

    /// <summary>
    /// The gate is opened directly in one case and after its chest in the other; both must end with
    /// the same gold.
    /// </summary>
    [Theory]
    [InlineData("Barrier2")]
    [InlineData("Chest2", "Barrier2")]
    public void The_gate_opens_its_zone_and_the_zones_gifts_are_paid_once(params string[] claims)
    {
        // Stage 6 lies behind the closed gate, so this click must open no board.
        using var game = TestMenu.Open(6, claimZones: false).Advance(2).Click("Stage6");
        Assert.False(Board_UIs.Instance.IsBoardOpening());
        var gold = ResourcesData.GetZoneReward().GetGifts(2).OfType<GoldGift>().Sum(gift => gift.count);

        foreach (var claim in claims)
        {
            game.Click(claim);
            // The reward popup would cover the next claim. A popup that was not made yet gives
            // null and is skipped.
            Popup_UIs.Instance.dicPopups.GetValueOrDefault("PopupChestReward")?.Hide();
        }

        Assert.Equal(gold, GameDatas.Gold);
        Assert.True(Stage(6).currentObj.IsActive);
        Assert.DoesNotContain(Scene.FindAll<ZonePrize>(), prize => prize.zone == 2);
        Assert.True(game.Advance(2).Click("Stage6").Shows("Stage 6"));
    }

    [Fact]
    public void The_level_board_gives_the_rules_of_each_difficulty_up_to_the_chosen_one_and_whether_a_booster_is_on()
    {
        using var game = TestMenu.Open(4, () => (GameDatas.BoosterHp, GameDatas.BoosterExp) = (2, 2));
        // One star on stage 2 means normal is won and hard is next, hence the rules "++-" on
        // opening: two shown, veryhard hidden.
        GameDatas.SetStarStage(2, 1);

        game.Click("Stage2").Advance(1);
        Assert.True(game.Shows("Win on Hard") && game.Shows("Off: tap one to take it along"));
        Entity Rule(GameLevel level) => Board_UIs.Instance.GetBoard(nameof(BoardSelectLevel)).Find($"Rule{level}")!;
        // Gives one sign for each level in enum order and looks the rules up afresh, so each call
        // sees the current state.
        string Shown() => string.Concat(Enum.GetValues<GameLevel>().Select(level => Rule(level).IsActive ? "+" : "-"));
        Assert.Equal(
            ("++-", true, false),
            (Shown(), Rule(GameLevel.normal).Find("Won")!.IsActive, Rule(GameLevel.hard).Find("Won")!.IsActive)
        );
        game.Click("veryhard").Advance(0.2f);
        Assert.Equal("+++", Shown());
        Assert.True(Rule(GameLevel.veryhard).Find("Locked")!.IsActive);
        game.Click("normal").Advance(0.2f);
        Assert.Equal("+--", Shown());

        game.Click("hpBooster", "expBooster").Advance(0.2f);
        Assert.True(game.Shows("2 on for this run"));
    }

    [Fact]
    public void A_locked_difficulty_starts_nothing_and_an_open_one_spends_the_chosen_boosters_once()
    {
        using var game = TestMenu.Open(4, () => (GameDatas.BoosterHp, GameDatas.BoosterExp) = (2, 2));

        // The second click on expBooster turns it off again, so later just the health booster may
        // be spent.
        game.Click("Stage2", "hpBooster", "expBooster", "expBooster", "veryhard", "BoardSelectLevel/Play");
        Assert.False(LoadingManager.IsSwitching);

        // The spot is kept because the button may no longer be clickable after the first tap. The
        // second tap must not spend another booster, so 2 becomes 1.
        var play = UiProbe.PointOn(UiProbe.FindClickable("BoardSelectLevel/Play")!)!.Value;
        game.Tap(play).Tap(play).AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay");

        Assert.Equal(
            (GameMode.normal, 2, GameLevel.hard),
            (GameSetup.gameMode, GameSetup.stageSelected, GameSetup.gameLevel)
        );
        Assert.Equal((true, false), (GameSetup.isHpBooster, GameSetup.isExpBooster));
        Assert.Equal((1, 2), (GameDatas.BoosterHp, GameDatas.BoosterExp));
    }

    [Fact]
    public void A_branch_played_after_a_video_starts_powered_up_and_without_boosters_chosen_earlier()
    {
        using var game = TestMenu.Open(4, () => GameDatas.BoosterHp = 1);

        // The health booster is chosen on the stage's board, which is then closed. The branch must
        // neither use it nor take it from the stock.
        game.Click("Stage3", "hpBooster", "Close", "Branch3", "PlayAds");
        game.AdvanceUntil(() => LoadingManager.IsSwitching);

        Assert.Equal((GameMode.branch, 3, true), (GameSetup.gameMode, GameSetup.stageSelected, GameSetup.isBonusLevel));
        Assert.Equal(
            (MenuTuning.Current.powerBooster, false, 1),
            (GameSetup.isPowerBooster, GameSetup.isHpBooster, GameDatas.BoosterHp)
        );
    }

    [Fact]
    public void An_empty_slot_sells_boosters_for_as_long_as_the_gems_last()
    {
        var pack = MenuTuning.Current.boosterPacks[0];
        // One gem short of two packs: at a price of 50 the player has 99, buys once and keeps 49,
        // and the second try ends in Cancel.
        using var game = TestMenu.Open(4, () => GameDatas.Gem = pack.price * 2 - 1);

        game.Click("Stage4", "damageBooster", "BuySmall", "BuySmall", "Cancel");
        Assert.Equal((pack.count, pack.price - 1), (GameDatas.BoosterDamage, GameDatas.Gem));

        game.Click("ClaimBundle").Advance(8).Click("BoardPurchaseInstance/Close", "hpBooster", "damageBooster");
        Assert.True(GameSetup.isHpBooster && GameSetup.isDamageBooster);
    }

    [Fact]
    public void A_trip_from_the_booster_sale_to_the_shop_leaves_nothing_behind_on_the_map()
    {
        using var game = TestMenu.Open(4).Click("Stage4", "damageBooster", "BuySmall", "Ok");

        game.Click("BoardShop/Close", "BoardSelectLevel/Close");

        // The click test fails if the shop, the sale or the level board still covers the map.
        Assert.True(UiProbe.CanClick("Stage4"));
    }
}
