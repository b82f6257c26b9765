/*
 * Plays the opening of stage 1 and checks what the player meets against the open board, the
 * pointing hand, the time scale and the talents taken. The theory takes a single run through all
 * the lessons, once by pointer and once by keyboard, so each step relies on the state that the
 * step before it left. The other two tests switch the waves off and look at one edge each: a
 * talent already at its top level, and leaving through the pause menu while the skill hint holds
 * time still.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>The guide through the first stage.</summary>
public sealed class TutorialTests
{
    private static bool HandShows => Scene.Find<Hand>() is not null;

    [Theory, InlineData(false), InlineData(true)]
    public void A_new_player_is_led_through_stick_cards_skill_and_boss(bool withKeys)
    {
        using var run = TestRun.Play(stage: 1).Undying().UntilBoard("BoardHeroTalking").Advance(5);
        Assert.True(HandShows && Time.Scale == 0);
        if (withKeys)
            run.Game.Press(Key.Left);
        else
            run.Steer(Planar.Left).Steer(Vector2.Zero);
        // A null TopBoard means that no board is open, so one move of the stick or one arrow key
        // must close the talk and take the hand away together.
        Assert.Equal((null, false), (TopBoard, HandShows));

        // The first level-up opens its choice at once, however soon after the stick's lesson it comes.
        GamePlay_Data.Exp = 101;
        run.UntilBoard(nameof(BoardSelectTalent), seconds: 0.1f)
            .AdvanceUntil(() => Popup_UIs.IsPopupOpening("DescriptionExp"), seconds: 1)
            .Advance(1);
        Assert.Equal(
            [TalentID.magnet, TalentID.magnetic, TalentID.oilBottle],
            Scene.FindAll<TalentElement>().Select(card => card.talentID)
        );
        // The cards first dealt are dealt over before the player sees them, so none of theirs loses its NEW badge.
        Assert.Equal(
            new[] { TalentID.magnet, TalentID.magnetic, TalentID.oilBottle }.Order(),
            ResourcesData
                .GetTalentDatabases()
                .Where(talent => talent.firstAppear)
                .Select(talent => talent.talentID)
                .Order()
        );
        Assert.All(Scene.FindAll<TalentElement>(), card => Assert.True(card.newObj.ActiveSelf));
        (withKeys ? run.Game.Press(Key.Enter) : run.Game.Tap(Vector2.Zero)).Advance(1);
        // The first Enter or tap takes no card, as the count of 0 shows; the real choice only
        // starts after it.
        Assert.True(HandShows && GamePlay_Data.GetTalents().Count == 0);
        // Card names count from 0 and digits from 1, so Card1 and Digit2 both mean magnetic, and
        // Card2 and Digit3 mean oilBottle. The keyboard also presses Digit2 twice and Digit1 last,
        // yet magnetic must end at 1 and magnet must not be taken.
        if (withKeys)
            run.Game.Press(Key.Digit2)
                .Advance(1)
                .Press(Key.Digit2)
                .Press(Key.Digit3)
                .Press(Key.Digit1)
                .Press(Key.Enter);
        else
            run.Click("Card1/Select").Click("Card2/Select").Click("Continue");
        Assert.Equal(
            [(TalentID.magnetic, 1), (TalentID.oilBottle, 1)],
            GamePlay_Data.GetTalents().Select(taken => (taken.Key, taken.Value))
        );
        Assert.Contains("tutorial_complete", run.EventsSent());

        // Without this handler a later level-up opens no board that could cut into the long wait
        // for the skill hint.
        GamePlay_Data.Instance.onLevelChanged = null;
        run.AdvanceUntil(() => HandShows, seconds: 95);
        Assert.Equal(0, Time.Scale);
        Assert.True(run.Game.Shows(LanguageManager.GetText("notice_skill")));
        if (withKeys)
            run.Game.Press(Key.Space);
        else
            run.Click("HeroSkill");
        Assert.Equal((1, false), (Time.Scale, HandShows));

        (GamePlay_Data.TimeGame, Waves.maxEnemies) = (TimeSpan.FromSeconds(300), int.MaxValue);
        run.UntilBoard("BoardBossTalking", seconds: 20).Click("BoardBossTalking/Continue");
        Assert.True(run.Game.Shows(LanguageManager.GetText("boss_talking")));
        run.Click("BoardBossTalking/Continue");
        Assert.Equal((null, 1), (TopBoard, Time.Scale));
    }

    [Fact]
    public void The_first_choice_offers_no_talent_that_is_already_at_the_top()
    {
        // Magnetic is one of the three cards that the guided choice above deals, so a fixed deal
        // would show it here even at its top level.
        using var run = TestRun.Play(stage: 1).WithoutWaves().WithTalent(TalentID.magnetic, TalentDatabase.MaxLevel);
        GamePlay_Data.Level++;
        run.UntilBoard(nameof(BoardSelectTalent)).Advance(1);
        Assert.DoesNotContain(Scene.FindAll<TalentElement>(), card => card.talentID == TalentID.magnetic);
    }

    [Fact]
    public void Quitting_during_the_skill_hint_does_not_freeze_the_menu()
    {
        using var run = TestRun.Play(stage: 1, save: () => GameDatas.StageCurrent = 2).WithoutWaves();
        run.UntilBoard("BoardHeroTalking").Game.Press(Key.D);
        // TimeTutorial at 0 is how the hint stops time, so the run is left at the very moment when
        // a leftover zero would reach the menu.
        run.AdvanceUntil(() => TimeGame.TimeTutorial == 0, seconds: 95)
            .Click("Pause")
            .Click("Quit")
            .UntilSceneChanges();
        Assert.Equal(1, Time.Scale);
    }
}
