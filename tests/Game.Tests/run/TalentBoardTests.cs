/*
 * Plays the choosing of talents through the real boards: the cards of a level-up, their rerolls
 * and videos, and the wheel that a spin box opens. A test usually raises GamePlay_Data.Exp past
 * the need of a level, waits for BoardSelectTalent, clicks by entity name, and then reads the
 * levels held, the top board and Time.Scale, which is 0 while a choice is open. WithTalentChoices
 * comes before the experience in tests that start with TestRun.Start and want the cards. Several
 * tests are about order: which board comes first when a level-up, a box, the skill or a fall meet.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>Choosing talents in a run.</summary>
public sealed class TalentBoardTests
{
    /// <summary>
    /// Adds up levels, not talents: one talent at level 3 counts as 3. Levels granted by WithTalent
    /// are included, so the wheel tests subtract what they gave at the start.
    /// </summary>
    private static int LevelsHeld => GamePlay_Data.GetTalents().Values.Sum();

    [Fact]
    public void Three_levels_at_once_open_three_choices_in_turn()
    {
        using var run = TestRun.Start().WithTalentChoices();
        // Levels 1 to 3 need 100, 400 and 900, and a level comes only above its need, hence the
        // extra 1. All three choices are then owed at once, and time must stay stopped until the
        // last is closed.
        GamePlay_Data.Exp = 100 + 400 + 900 + 1;
        for (var choice = 1; choice <= 3; choice++)
        {
            Assert.Equal(0, Time.Scale);
            run.Click("Card2/Select");
            Assert.Equal(choice, LevelsHeld);
            run.Click("Continue");
        }
        Assert.Equal((null, 1), (TopBoard, Time.Scale));
    }

    [Fact]
    public void A_board_that_comes_up_in_play_takes_no_tap_or_key_until_it_shows_it_is_live()
    {
        using var run = TestRun.Start().WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent));
        var board = Board_UIs.Instance.GetBoard(nameof(BoardSelectTalent));
        var card = board.Find("Card0")!.RequireInChildren<Button>();
        // The tap goes to a point on the screen, so the same spot can be tried while the board is
        // still grey and again once it is armed.
        var spot = card.Rect.ScreenBounds.Center;
        Assert.True(board.Require<UiGroup>().Grey > 0);

        run.Game.Tap(spot).Press(Key.Digit2);
        Assert.Equal(0, LevelsHeld);

        run.Advance(BoardArming.Seconds);
        Assert.Equal(0, board.Require<UiGroup>().Grey);
        run.Game.Tap(spot);
        Assert.Equal(1, LevelsHeld);
    }

    /// <summary>
    /// Stage 1 announces its free second card from the start. Stage 2 must hold its note back until
    /// the first card has been taken.
    /// </summary>
    [
        Theory,
        InlineData(1, "First stage: take up to 2 talents, all free!"),
        InlineData(2, "One more talent for a video")
    ]
    public void The_board_says_when_a_second_card_may_be_taken(int stage, string note)
    {
        using var run = TestRun.Start(stage: stage).WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent)).Advance(1);
        Assert.Equal(stage == 1, run.Game.Shows(note));

        run.Click("Card0/Select");
        Assert.True(run.Game.Shows(note));
    }

    [Fact]
    public void Rerolls_are_paid_once_each_and_a_second_card_takes_a_video()
    {
        using var run = TestRun.Play(save: () =>
        {
            Buy(GeneralUpgradeID.selectTalentImediate);
            GameDatas.Gem = 250;
        });
        run.Click("RerollGem").Click("RerollAds").WatchVideo().Advance(1);
        // One reroll for gems costs 100, so 250 leaves 150. Another would still be affordable,
        // which shows that the button is shut by the limit of one and not by the price.
        Assert.Equal(150, GameDatas.Gem);
        Assert.False(UiProbe.CanClick("RerollGem") || UiProbe.CanClick("RerollAds"));

        run.Click("Card0/Select").Click("Card1/Video");
        // The second card is granted only after the video, so the click alone must leave the sum
        // at 1.
        Assert.Equal(1, LevelsHeld);
        run.WatchVideo().Advance(1);
        Assert.Equal(2, LevelsHeld);
        Assert.Equal(["Continue"], UiProbe.ClickableButtons().Select(button => button.Entity.Name));
        run.Click("Continue").Advance(1);
        Assert.Null(TopBoard);
    }

    [Fact]
    public void A_reroll_beyond_the_purse_offers_the_shop_as_everywhere_and_keeps_the_cards()
    {
        // With 99 gems the hero is one short of the price of 100.
        using var run = TestRun.Start(save: () => GameDatas.Gem = 99).WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.Advance(1);
        // The ids are copied out before the click, because the cards are compared afterwards, in
        // order, with what they first showed.
        var dealt = Scene.FindAll<TalentElement>().ConvertAll(card => card.talentID);
        run.Click("RerollGem");
        Assert.True(Popup_UIs.IsPopupOpening(PopupConfirm.Name));
        Assert.Equal(99, GameDatas.Gem);
        Assert.Equal(dealt, Scene.FindAll<TalentElement>().Select(card => card.talentID));
    }

    [Fact]
    public void The_deal_narrows_to_what_the_run_holds_and_then_to_consumables()
    {
        const int Cap = 8;
        using var run = TestRun.Start(stage: 1);
        var open = TalentPool.ForCards(Cap);
        Assert.All(
            open,
            t => Assert.True(t is { stageRequire: <= 1, consume: false, heroID: HeroID.none or HeroID.hero1 })
        );

        var held = open.Take(Cap).ToList();
        held.ForEach(talent => run.WithTalent(talent.talentID));
        run.WithTalent(held[0].talentID, 6);
        // With all eight slots taken, the pool is limited to the held talents, and the one at
        // level 6 drops out, which leaves the other seven in their old order.
        Assert.Equal(held.Skip(1), TalentPool.ForCards(Cap));

        held.ForEach(talent => run.WithTalent(talent.talentID, 6));
        run.WithTalentChoices().Hurt(500);
        GamePlay_Data.Exp = 101;
        run.Click("Card0/Select").Click("Continue");
        // Every held talent is at its top, so the card is a consumable: the sum stays at 8 × 6 =
        // 48, and the hero's health must end above what the blow of 500 left.
        Assert.Equal(Cap * 6, LevelsHeld);
        Assert.True(run.Stats().hp > run.Stats().maxHp - 500);
    }

    [Fact]
    public void A_card_whose_talent_the_wheel_tops_meanwhile_is_dealt_anew_and_no_pick_goes_past_the_top()
    {
        const int Cap = BoardSelectTalent.TalentSlots;
        using var run = TestRun.Start(stage: 1);
        var others = TalentPool.ForCards(Cap).FindAll(talent => talent.talentID != TalentID.slashVortex);
        // Fills every slot but one with talents at the top, so slashVortex at level 5 is the only
        // talent that can still rise and has to be on the card.
        others.Take(Cap - 1).ToList().ForEach(talent => run.WithTalent(talent.talentID, 6));
        run.WithTalent(TalentID.slashVortex, 5).WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent));
        var card = Board_UIs.Instance.GetBoard(nameof(BoardSelectTalent)).Find("Card0")!.Require<TalentElement>();
        Assert.Equal(TalentID.slashVortex, card.talentID);

        // The only talent below the top is the one on the card, so the wheel over the board raises it to 6.
        Controller.Open<BoardTalentSpin>()!.Setup();
        run.Click("BoardTalentSpin/Skip").Click("BoardTalentDetail/Close");
        Assert.Equal((nameof(BoardSelectTalent), 6), (TopBoard, GamePlay_Data.GetLevelTalent(TalentID.slashVortex)));
        // The same card element is read again: its talent reached 6 under the wheel, so it must
        // now hold a consumable.
        Assert.True(ResourcesData.GetTalentDatabase(card.talentID)!.consume);

        run.Click("Card0/Select").Click("Continue");
        // Adding the talent directly, without a card, must stop at 6 as well.
        GamePlay_Data.AddTalent(TalentID.slashVortex);
        Assert.Equal(6, GamePlay_Data.GetLevelTalent(TalentID.slashVortex));
    }

    [Fact]
    public void A_pick_whose_weapon_fails_still_locks_its_card_and_the_board_can_be_left()
    {
        using var run = TestRun.Start().WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent));
        EventDispatcher.AddEvent(EventID.TalentChanged, _ => throw new InvalidOperationException("A weapon failed"));
        // The error is expected here, so it is gathered in Errors instead of failing the test.
        // This has to be set before the click that raises it.
        run.Game.FailsOnError = false;

        run.Click("Card0/Select");
        Assert.Single(run.Game.Errors);
        Assert.Equal(1, LevelsHeld);
        Assert.False(UiProbe.CanClick("Card0/Select"));
        run.Click("Continue").Advance(1);
        Assert.Equal((null, 1, 1), (TopBoard, LevelsHeld, Time.Scale));
    }

    [Theory, InlineData("English"), InlineData("Spanish")]
    public void Every_card_fits_its_text(string language)
    {
        using var run = TestRun.Start(save: () => LanguageManager.language = language).WithTalentChoices();
        GamePlay_Data.Exp = 101;
        run.Advance(1);
        var card = Scene.Find<TalentElement>()!;
        foreach (var talent in ResourcesData.GetTalentDatabases())
            for (var level = 0; level < TalentDatabase.MaxLevel; level++)
            {
                // The held level is set before Setup deals the card again. It runs from 0 to one
                // below the top, since a talent at the top is no longer dealt.
                run.WithTalent(talent.talentID, level);
                card.Setup(talent.talentID);
                Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.Text));
            }
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void The_wheel_stops_on_what_it_gave_and_a_second_box_waits_its_turn(int seed)
    {
        using var run = TestRun.Start(seed: seed).WithTalent(TalentID.bracer, 4).WithTalent(TalentID.magnet, 5);
        var boxes = new[] { run.Spawn("SpinBox", 0, 15), run.Spawn("SpinBox", 1, 15) };
        foreach (var box in boxes)
            box.Require<IDamageable>().TakeDamage(new Damager());
        // Both boxes are hit with no time between. The first opens the wheel and is used up, while
        // the second must stay in place for later.
        Assert.Equal([false, true], boxes.Select(box => box.IsActive));

        var (pointer, slots) = (Scene.Find<Spin>()!, Scene.FindAll<WheelTalentItem>());
        run.AdvanceUntil(() => slots.Exists(slot => slot.selectObj.IsActive));
        Assert.Equal(slots.Single(slot => slot.selectObj.IsActive).angle, pointer.pointer.LocalRotation, 1f);

        run.UntilBoard("BoardTalentDetail", seconds: 30).Advance(2);
        // The run began with 4 + 5 = 9 levels, so whatever is above 9 came from the wheel and
        // needs a row each.
        Assert.Equal(LevelsHeld - 9, Scene.FindAll<TalentDetailItem>().Count);
        // Bracer began at 4 and magnet at 5. A level below 4 would mean that the wheel gave a
        // talent not held, and one above 6 that it went past the top.
        Assert.All(GamePlay_Data.GetTalents().Values, level => Assert.InRange(level, 4, 6));
        run.Click("BoardTalentDetail/Close");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_level_up_opens_its_choice_at_once_even_right_after_a_stop_but_not_during_the_skill()
    {
        using var run = TestRun.Start().WithTalentChoices();
        Controller.OpenBoard(nameof(BoardSummaryTalent));
        run.Advance(1);
        Controller.CloseBoard(nameof(BoardSummaryTalent));
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent), seconds: 0.1f).Click("Card0/Select").Click("Continue");

        var skill = run.Hero.Require<Hero_Skill>();
        run.UseSkill();
        Assert.True(skill.IsSkilling);
        // The first choice used 100 of the 101, so 1 is left and 400 more makes 401, just above
        // the need of 400.
        GamePlay_Data.Exp += 400;
        // The wait ends at whichever comes first. If the board came during the skill, IsSkilling
        // would still be true and the next check would fail.
        run.AdvanceUntil(() => !skill.IsSkilling || TopBoard is not null);
        Assert.False(skill.IsSkilling);
        run.UntilBoard(nameof(BoardSelectTalent), seconds: 0.1f);
    }

    [Fact]
    public void A_spin_box_opens_the_wheel_at_any_hit_even_right_after_a_stop()
    {
        using var run = TestRun.Start().WithTalentChoices();
        var box = run.Spawn("SpinBox", 0, 15);
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent)).Click("Card0/Select").Click("Continue");

        // No time is advanced after the choice closes, so the box has to answer this hit at once.
        box.Require<IDamageable>().TakeDamage(new Damager());
        Assert.Equal((false, nameof(BoardTalentSpin)), (box.IsActive, TopBoard));
    }

    [Fact]
    public void A_wheel_opened_as_a_choice_closes_spins_out_before_the_next_choice_of_the_row()
    {
        using var run = TestRun.Start().WithTalentChoices().WithTalent(TalentID.bracer);
        var box = run.Spawn("SpinBox", 0, 15);
        // Enough for two levels, so a second choice is waiting when the first closes. The wheel
        // must get in between and finish before that choice appears.
        GamePlay_Data.Exp = 100 + 400 + 1;
        run.UntilBoard(nameof(BoardSelectTalent)).Click("Card0/Select");

        // The box is hit in the very frame in which the first choice closes, before the second comes.
        Scene.Find<BoardSelectTalent>()!.CloseDelay();
        box.Require<IDamageable>().TakeDamage(new Damager());
        var slots = Scene.FindAll<WheelTalentItem>();
        run.AdvanceUntil(() => slots.Exists(slot => slot.selectObj.IsActive));
        run.UntilBoard("BoardTalentDetail", seconds: 30);
        run.Click("BoardTalentDetail/Close").UntilBoard(nameof(BoardSelectTalent), seconds: 0.1f);
    }

    [Fact]
    public void A_level_up_as_the_hero_falls_is_chosen_before_the_revive_board_comes()
    {
        // The hero falls first and the level comes after. The choice has to open within 0.1
        // seconds, ahead of the revive board, which may take up to 6.
        using var run = TestRun.Start().WithTalentChoices().Fall();
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent), seconds: 0.1f).Click("Card0/Select").Click("Continue");
        run.UntilBoard(nameof(BoardReborn), seconds: 6).Click("Free").Advance(1);
        Assert.Equal((null, 1, 1), (TopBoard, LevelsHeld, Time.Scale));
    }

    [Theory, InlineData(0), InlineData(0.6f), InlineData(2.5f)]
    public void Skipping_the_wheel_lists_every_prize_that_watching_it_shows(float skipAfter)
    {
        var wins = new List<int>();
        for (var seed = 1; seed <= 16; seed++)
        {
            // Plays one whole run and returns the levels won. Both calls use the same seed, so
            // watching and skipping must agree, and each run is disposed before the next starts.
            int Listed(bool skip)
            {
                // Two talents at level 1 have room for ten more levels, so a win of 5 is not cut
                // short by the top of 6.
                using var run = TestRun.Start(seed: seed).WithTalent(TalentID.bracer, 1).WithTalent(TalentID.magnet, 1);
                run.Spawn("SpinBox", 0, 15).Require<IDamageable>().TakeDamage(new Damager());
                if (skip)
                    run.Advance(skipAfter).Click("BoardTalentSpin/Skip");
                run.UntilBoard("BoardTalentDetail", seconds: 30).Advance(3);
                Assert.Equal(LevelsHeld - 2, Scene.FindAll<TalentDetailItem>().Count(row => row.Entity.IsActive));
                return LevelsHeld - 2;
            }
            var watched = Listed(skip: false);
            wins.Add(watched);
            Assert.Equal(watched, Listed(skip: true));
        }
        // Makes sure that the 16 seeds reach each size of prize; otherwise the comparison could
        // pass without ever meeting a win of 3 or 5.
        Assert.Equal([1, 3, 5], wins.Distinct().Order());
    }
}
