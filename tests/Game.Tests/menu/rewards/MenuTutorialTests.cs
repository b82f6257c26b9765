/*
 * Follows the hand that points a new player to the next button while other buttons are held back.
 * Each test opens the menu at a stage, with a save prepared in the callback, and Follow(n) takes n
 * of the hand's steps. A hint gives way while another board is open and returns when that board
 * closes. A test ends by checking that the menu is free, that a run has begun or that the tutorial
 * counts as cleared.
 */
using TabBar = Swarmwake.Game.Menu.Menu;

namespace Swarmwake.Game.Tests;

/// <summary>The hand that guides a new player through the menu.</summary>
public sealed class MenuTutorialTests
{
    /// <summary>
    /// Free means that the hand points nowhere and that no button is still suspended. Inactive
    /// buttons are searched too, as one left suspended on a hidden tab would fail the player later.
    /// </summary>
    private static bool IsMenuFree =>
        !TestTutorial.IsPointing && !Scene.FindAll<Button>(includeInactive: true).Exists(button => button.IsSuspended);
    private static bool IsInRun => GamePlay_Data.InstanceOrNull is not null;

    [Fact]
    public void After_the_daily_gift_the_hand_leads_through_a_skill_point_into_stage_2()
    {
        using var game = TestTutorial.Open(2, () => GameDatas.timeTargetDailyGift = default);
        // The gift is due, so its board is open first and the hand has to wait for it.
        Assert.True(IsMenuFree);

        game.Click("Day1", "Close").Advance(1);
        // Once the hint begins, two buttons answer: the one the hand shows and the settings. The
        // names are sorted, so the expected list must be alphabetical.
        Assert.Equal(
            ["OpenBoardSettings", "TabHeroes"],
            UiProbe.ClickableButtons().Select(button => button.Entity.Name).Order()
        );
        game.Follow(3);
        Assert.Equal(1, GameDatas.GetLevelSkillHero(HeroID.hero1, HeroDatabase.DamageSkill));

        // Three steps spent the skill point on damage. Three more lead from the closed board into
        // the stage.
        game.Click("Close").Advance(1).Follow(3);
        Assert.True(IsInRun && GameDatas.IsClearTutorial(TutorialID.menu_stage_2));
        Assert.Equal(2, GameSetup.stageSelected);
    }

    /// <summary>
    /// A point in either skill counts as spent, so the part about skills is skipped and two steps
    /// reach the run.
    /// </summary>
    [Theory]
    [InlineData(2, HeroDatabase.DamageSkill)]
    [InlineData(2, HeroDatabase.HealthSkill)]
    [InlineData(3, HeroDatabase.DamageSkill)]
    public void With_no_point_to_spend_the_hand_leads_straight_into_the_stage(int stage, int skillRaised)
    {
        using var game = TestTutorial
            .Open(stage, () => GameDatas.SetLevelSkillHero(HeroID.hero1, skillRaised, 1))
            .Follow(2);

        Assert.True(IsInRun);
        Assert.Equal(stage, GameSetup.stageSelected);
    }

    [Fact]
    public void The_backup_tutorial_ends_at_a_question_that_can_be_declined()
    {
        using var game = TestTutorial.Open(4).Follow(2).Click("ConfirmPopup/Cancel", "Close");

        Assert.True(IsMenuFree && GameDatas.IsClearTutorial(TutorialID.backup));
    }

    [Fact]
    public void A_drone_is_chosen_at_one_start_and_the_best_piece_is_worn_at_the_next()
    {
        using var game = TestTutorial.Open(
            5,
            () =>
            {
                GameDatas.UnlockDrone(DroneID.shark);
                // Armor and rocket share the best rank, 4, and the rocket is the one expected to
                // be worn. The gun of rank 3 must lose to both.
                foreach (
                    var (kind, rank) in new[] { (EquipmentID.gun, 3), (EquipmentID.armor, 4), (EquipmentID.rocket, 4) }
                )
                    ResourcesData.GetEquipmentDatabase(kind)!.Grant(rank);
            }
        );

        game.Follow(4);
        Assert.Equal((DroneID.shark, true), (GameDatas.droneSelected, IsMenuFree));

        game.Restart().Load("GameMenu").Advance(1);
        // Boards that open by themselves at the start would keep the hand waiting, so they are
        // closed first, however many there are.
        while (Board_UIs.Instance.IsBoardOpening())
            game.Click("Close");
        game.Advance(1).Follow(4);
        // Single also fails if a second piece is worn or none is.
        var worn = OwnedPiece.All().Single(piece => piece.Property.slotEquipped != EquipmentProperty.NotWorn);
        Assert.Equal(EquipmentID.rocket, worn.Kind.equipmentID);
        Assert.True(IsMenuFree && GameDatas.IsClearTutorial(TutorialID.select_equipment));
    }

    [Fact]
    public void A_hint_whose_button_goes_away_frees_the_menu()
    {
        using var game = TestTutorial.Open(3).Follow();
        Assert.False(IsMenuFree);

        // The board is closed from code, not by the player, so the button the hand points at
        // disappears without being clicked.
        Board_UIs.Instance.CloseBoard();
        game.Advance(3);

        Assert.True(IsMenuFree);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void Settings_answer_during_a_hint_and_leaving_the_level_board_ends_the_stage_tutorial(int stage)
    {
        // With a skill already raised, the hint for the stage is the first to appear.
        using var game = TestTutorial.Open(stage, () => GameDatas.SetLevelSkillHero(HeroID.hero1, 1, 1));
        Assert.False(IsMenuFree);
        game.Click("OpenBoardSettings").Advance(1);
        Assert.True(IsMenuFree);
        // Closing the settings must bring the hint back, unlike leaving the level board below,
        // which ends the tutorial for good.
        game.Press(Key.Escape).Advance(3);
        Assert.False(Board_UIs.Instance.IsBoardOpening());
        Assert.True(Scene.Find<Hand>()!.panel.ActiveSelf);

        game.Follow();
        Assert.True(Board_UIs.Instance.IsBoardOpening(nameof(BoardSelectLevel)) && !IsMenuFree);
        game.Press(Key.Escape).Advance(1);

        Assert.True(IsMenuFree && !Board_UIs.Instance.IsBoardOpening());
        // These clicks on several buttons show that none of them was left held back.
        game.Click("OpenBoardSettings", "BoardSettings/Close", "Gem", "BoardShop/Close");
        Assert.True(GameDatas.IsClearTutorial(stage == 2 ? TutorialID.menu_stage_2 : TutorialID.menu_stage3));
    }

    [Fact]
    public void The_hand_waits_for_a_board_that_the_upgrade_reminder_opens()
    {
        // The flag and the gold make the reminder appear over the menu. Continue opens a further
        // board, and the hand must wait until that one is closed as well.
        using var game = TestTutorial.Open(3, () => (GameDatas.remindUpgradeHero, GameDatas.Gold) = (true, 9000));

        game.Click("PopupRemindUpgrade/Continue").Advance(1);
        Assert.True(IsMenuFree);

        game.Click("Close").Advance(1).Follow(3);
        Assert.True(IsInRun);
    }

    [Fact]
    public void A_tap_on_a_held_button_says_at_once_why_and_the_hand_shows_the_way_from_it()
    {
        using var game = TestTutorial.Open(2);
        var hand = Scene.Find<Hand>()!;
        var shop = Scene.FindAll<Button>().Find(button => button.Entity.Name == "TabShop")!;
        // TabShop is held back by the hint, so its position on the screen is tapped instead of
        // clicking it by name.
        game.Tap(shop.Rect.ScreenBounds.Center).Advance(0.1f);

        Assert.True(game.Shows(LanguageManager.GetText("tutorial_tap_hand_first")));
        // The hand has jumped to the shop button to show the way from there. Three seconds later
        // it must rest on TabHeroes again, which the much narrower bound checks.
        Assert.True(hand.Position.DistanceTo(shop.Position) < 1);
        game.Advance(3);
        var heroes = Scene.FindAll<Button>().Find(button => button.Entity.Name == "TabHeroes")!;
        Assert.True(hand.Position.DistanceTo(heroes.Position) < 0.01f);
        Assert.False(IsMenuFree);
    }

    [Fact]
    public void Coming_back_from_a_lost_third_stage_leaves_the_menu_free_and_not_led_back_into_it()
    {
        // Sets up a return from stage 3 in normal mode with the upgrade reminder pending, so the
        // stage the tutorial would lead to has already been played.
        using var game = TestTutorial.Open(
            3,
            () =>
                (GameSetup.gameMode, GameSetup.stageSelected, GameDatas.remindUpgradeHero) = (GameMode.normal, 3, true)
        );
        game.Click("PopupRemindUpgrade/Ignore").Advance(2);

        Assert.True(IsMenuFree && GameDatas.IsClearTutorial(TutorialID.menu_stage3));
        // A click that really changes the tab shows that the buttons answer again.
        game.Click("TabShop");
        Assert.Same(TabBar.Instance.GetTab(MenuTab.Shop), TabBar.Instance.tabSelected);
    }

    [Fact]
    public void A_board_opened_during_the_stage_hint_covers_the_branch_beside_the_stage_too()
    {
        using var game = TestTutorial.Open(3);
        var branch = Scene.FindAll<StageItemBranch>().Single(item => item.stage == 3).Entity;
        // The override is on the branch while the hint is showing. It has to go when a board opens
        // and come back when that board closes.
        Assert.NotNull(branch.Get<SortingOverride>());

        game.Click("OpenBoardSettings").Advance(1);
        Assert.Null(branch.Get<SortingOverride>());
        game.Press(Key.Escape).Advance(1);
        Assert.NotNull(branch.Get<SortingOverride>());
    }
}
