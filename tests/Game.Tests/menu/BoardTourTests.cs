namespace Swarmwake.Game.Tests;

/// <summary>Every board and popup of the menu is reached by clicks from a quiet menu, and left by clicks again.</summary>
public sealed class BoardTourTests
{
    /// <summary>The buttons that lead in, and those that lead out again, from the home tab of a player at stage 13.</summary>
    public static readonly TheoryData<string, string> Tours = new()
    {
        { "Stage3", "BoardSelectLevel/Close" },
        { "Stage3 hpBooster", "BoardPurchaseInstance/Close BoardSelectLevel/Close" },
        { "TabEvents Enter", "BoardEvent/Close" },
        { "TabEndless Enter fightboss OpenBoardPlayFightboss", "BoardPlayFightboss/Close BoardEndless/Close" },
        { "OpenBoardSettings OpenBoardPolicy", "BoardPolicy/Continue BoardSettings/Close" },
        { "OpenBoardSettings OpenBoardLanguage", "BoardLanguage/Close BoardSettings/Close" },
        { "OpenBoardSettings Version", "BoardNoticeUpdate/Ok BoardSettings/Close" },
        { "OpenBoardDailyGift", "BoardDailyGift/Close" },
        { "OpenBoardQuest", "BoardQuest/Close" },
        { "OpenBoardAdsReward", "BoardAdsReward/Close" },
        { "Gem", "BoardShop/Close" },
        { "TabHeroes UpgradeHero", "BoardHeroInfomation/Close" },
        { "TabHeroes Team Slot1", "PopupSelectHeroTeam/Close BoardHeroTeam/Close" },
        { "TabHeroes SubTabpet ufo", "BoardDroneInfomation/Close" },
        { "TabHeroes SubTabEquipment Piece0", "BoardEquipmentInfomation/Close" },
        { "TabHeroes SubTabEquipment OpenMerge Piece0 Piece1 Merge", "PopupMerge/Close BoardEquipmentMerge/Close" },
        { "TabUpgrade SubTabTree Row1/Node0", "GeneralUpgradePopup/Close" },
        { "TabUpgrade SubTabTree Row1/Special", "SpecialUpgradePopup/Close" },
        { "TabShop SupplyChest/BuyX10", "Continue" },
        { "TabShop CrimsonChest/Buy", "Continue" },
        { "Barrier4", "Continue" },
        { "Barrier5", "PopupZoneBarrier/Close" },
    };

    [Theory, MemberData(nameof(Tours))]
    public void A_board_or_popup_opens_from_the_menu_and_closes_again(string into, string outOf)
    {
        using var game = OpenBy(into);

        foreach (var button in outOf.Split(' '))
        {
            Assert.True(UiProbe.CanClick(button), $"{button} after {into}");
            game.Click(button).Advance(1);
        }

        AssertBackHome();
    }

    /// <summary>Esc takes the cross, and Enter the one main button, wherever a click would lead out.</summary>
    [Theory, MemberData(nameof(Tours))]
    public void A_board_or_popup_is_left_by_keys_as_by_clicks(string into, string outOf)
    {
        using var game = OpenBy(into);

        foreach (var button in outOf.Split(' '))
            game.Press(button.EndsWith("Close", StringComparison.Ordinal) ? Key.Escape : Key.Enter).Advance(1);

        AssertBackHome();
    }

    /// <summary>The menu of an advanced save, with the board or popup reached by these clicks open.</summary>
    private static TestGame OpenBy(string into)
    {
        var game = TestMenu.Open(13, Furnish).Advance(1);
        try
        {
            foreach (var button in into.Split(' '))
                game.Click(button).Advance(0.6f);
            return game.Advance(3);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void AssertBackHome()
    {
        Assert.False(Board_UIs.Instance.IsBoardOpening() || Popup_UIs.IsPopupOpening());
        Assert.True(UiProbe.CanClick("TabHome"));
    }

    [Fact]
    public void Enter_on_the_level_board_plays_although_the_chosen_difficulty_is_green_too()
    {
        using var game = TestMenu.Open(13, Furnish).Advance(1);
        game.Click("Stage3").Advance(1).Press(Key.Enter);

        game.AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay");
        Assert.Equal("GamePlay", LoadingManager.sceneCurrent);
    }

    // Enough of everything that no price prompt stands in the way, two pieces to merge, a second hero for the team,
    // and the stars that open zone 4 but not zone 5.
    private static void Furnish()
    {
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (CollectionSteps.Plenty, CollectionSteps.Plenty, 99);
        CollectionSaves.Own(EquipmentID.armor, rank: 1);
        CollectionSaves.Own(EquipmentID.armor, rank: 1);
        GameDatas.UnlockHero(HeroID.hero2);
        for (var stage = 1; stage <= 3; stage++)
            GameDatas.SetStarStage(stage, GameDatas.MaxStars);
    }
}
