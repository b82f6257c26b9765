/*
 * Plays through the quest board: the dot on its button, claims, second payments for a video, the
 * change of day and the milestone chests. Progress lives in static QuestValue counters and in
 * claimed flags on the quest data, which tests set directly and the menu then reads. Days change
 * by moving Clock, either with a return to the menu or while the menu or the board stays open,
 * because both ways must start a new day. Finish marks quests as done to keep them from disturbing
 * what a test looks at.
 */
using static Swarmwake.Game.Tests.MenuSteps;
using static Swarmwake.Game.Tests.RewardSteps;

namespace Swarmwake.Game.Tests;

/// <summary>Claiming quests and milestones.</summary>
public sealed class QuestBoardTests
{
    /// <summary>
    /// Filters the quest data anew at each use; tests then pick a quest by its type, and Single
    /// fails if a type has more than one daily quest.
    /// </summary>
    private static List<QuestData> Dailies =>
        ResourcesData.GetQuestDatas().FindAll(quest => quest.questType == QuestType.daily);

    [Fact]
    public void A_quest_lights_the_dot_pays_pays_again_for_a_video_and_is_back_after_midnight()
    {
        // The login quest can be claimed without any play, so it has to be finished first or it
        // would light the dot by itself.
        using var game = TestMenu.Open(1, () => Finish(Dailies.OfType<QuestLoginData>()));
        var quest = Dailies.OfType<QuestKillEnemiesData>().Single();
        var gold = quest.giftPacks.Single().count;
        Assert.False(HasDot("OpenBoardQuest"));

        QuestValue.countKillEnemies = quest.max;
        // An absence of zero changes no time but reopens the menu, which then takes the new count
        // into account.
        game.ReturnAfter(TimeSpan.Zero);
        Assert.True(HasDot("OpenBoardQuest"));

        // The double click must pay once; the seven seconds let the gift's chest play out before
        // the video button is used.
        game.Click("OpenBoardQuest").DoubleClick("QuestKill/Claim").Advance(7);
        Assert.Equal(gold, GameDatas.Gold);
        game.Watch("QuestKill/Video");
        Assert.Equal(gold * 2, GameDatas.Gold);
        // With both the claim and the video spent, the row leaves the board.
        Assert.False(game.Shows(quest.describe));
        game.Click("Close");
        Assert.False(HasDot("OpenBoardQuest"));

        // Twelve hours carry the test's clock over midnight: the kill count is back at 0 and even
        // the login quest finished at the start can be claimed again.
        game.ReturnAfter(TimeSpan.FromHours(12)).Click("OpenBoardQuest");
        Assert.True(game.Shows($"0/{quest.max.ToGroupedNumber()}") && UiProbe.CanClick("QuestLogin/Claim"));
    }

    [Fact]
    public void A_run_begun_from_a_menu_left_open_overnight_counts_for_the_new_day()
    {
        using var game = TestMenu.Open(2, () => QuestValue.countKillEnemies = 500);
        // The day passes without the menu being reopened, so starting the run has to notice the
        // new date.
        Clock.Set(Clock.Now.AddDays(1));

        game.Click("Stage2", "Play").AdvanceUntil(() => GamePlay_Data.InstanceOrNull is not null).Advance(1);
        QuestValue.countKillEnemies += 40;
        game.ReturnAfter(TimeSpan.Zero);

        // Yesterday's 500 must be gone and today's 40 must stay. 540 would mean that no reset took
        // place, and less than 40 that the return wiped the new day's kills. The range leaves room
        // for kills made by the run itself.
        Assert.InRange(QuestValue.countKillEnemies, 40, 499);
    }

    [Fact]
    public void Gems_earned_in_a_menu_that_stays_open_past_midnight_show_on_the_new_day()
    {
        // The menu starts 20 seconds before midnight, so the 30 seconds below end about 10 seconds
        // into the new day.
        using var game = TestMenu.Open(2, () => Clock.Set(Clock.Today.AddHours(24) - TimeSpan.FromSeconds(20)));
        var quest = Dailies.OfType<QuestEarnCrystalData>().Single();
        GameDatas.Gem += 25;

        game.Advance(30);
        GameDatas.Gem += 60;
        game.Click("OpenBoardQuest");

        // The 25 gems earned before midnight belong to the old day; 85 here would mean that they
        // were carried over.
        Assert.True(game.Shows($"60/{quest.max}"));
    }

    [Fact]
    public void A_board_left_open_past_midnight_turns_to_the_new_day_whose_claims_count_for_it()
    {
        using var game = TestMenu.Open(
            2,
            () =>
            {
                Clock.Set(Clock.Today.AddHours(24) - TimeSpan.FromSeconds(20));
                QuestValue.countKillEnemies = 5000;
            }
        );
        var login = Dailies.OfType<QuestLoginData>().Single();
        game.Click("OpenBoardQuest").Advance(30);
        // The 5000 kills counted before midnight no longer allow a claim, although the board was
        // never closed.
        Assert.False(UiProbe.CanClick("QuestKill/Claim"));

        game.DoubleClick("QuestLogin/Claim");

        Assert.Equal((0, login.giftPacks.Single().count), Purse);
        // The gems from the login claim count towards the new day's quest for earning gems, and
        // the claim is the one completion of that day. Resetting after the claim instead of before
        // it would lose both.
        Assert.Equal(
            (true, GameDatas.Gem, 1),
            (login.claimed, QuestValue.countEarnCrystalQuest, QuestValue.countCompleteAll)
        );
        Assert.True(game.Shows($"0/{Dailies.OfType<QuestKillEnemiesData>().Single().max.ToGroupedNumber()}"));
    }

    [Fact]
    public void The_board_opens_on_the_tab_with_a_claim_and_tabs_keep_their_own_rows()
    {
        using var game = TestMenu.Open(
            1,
            () =>
            {
                // With no daily claim left, the streak of three wins is what the board has to open
                // on.
                Finish(Dailies);
                QuestValue.countWinContinuousStage = 3;
            }
        );

        game.Click("OpenBoardQuest");
        Assert.Equal("Streak3", Scene.FindAll<QuestItem>()[0].questData.name);

        // Tabs are changed, the board is reopened and the tab chosen again before looking, so rows
        // left over or added twice would show up in the exact comparison below.
        game.Click("ButtonTabheroes", "ButtonTabgeneral", "Close", "OpenBoardQuest", "ButtonTabheroes");
        Assert.Equal(
            ResourcesData.GetQuestDatas().Where(quest => quest.questType == QuestType.heroes),
            Scene.FindAll<QuestItem>().Select(row => row.questData)
        );
    }

    [Theory]
    [InlineData("Milestone0 Milestone1", true)]
    [InlineData("Milestone1 Milestone0", false)]
    public void A_milestone_pays_once_and_claiming_the_second_closes_the_first_too(string taps, bool isFirstPaid)
    {
        // No daily quest is claimed yet, so two taps on the chest must pay nothing.
        using var game = TestMenu.Open(1).Click("OpenBoardQuest", "Milestone0", "Milestone0");
        Assert.Equal((0, 0), Purse);

        Finish(Dailies);
        game.Click("Close", "OpenBoardQuest", "ButtonTabdaily");
        foreach (var chest in taps.Split(' '))
            game.DoubleClick(chest);

        var chests = ResourcesData.GetQuestRewardsProcessing(0);
        var (first, second) = (chests.GetGifts(GameLevel.normal), chests.GetGifts(GameLevel.hard));
        // Taps in order 0, 1 pay both chests. In order 1, 0 the first chest's gifts are forfeited,
        // because claiming the second closes it. Gold, gems and pieces are compared at once, so a
        // gift paid twice fails.
        Assert.Equal(Worth(isFirstPaid ? [.. first, .. second] : second), (Purse, Pieces));
        // Both chests carry the claimed tick, even the one that was closed without paying.
        Assert.All(Scene.FindAll<GiftController>(), chest => Assert.True(chest.tickClaimed.ActiveSelf));
    }

    [Fact]
    public void Each_milestone_is_marked_with_the_share_of_daily_quests_that_reaches_it()
    {
        using var game = TestMenu.Open(1).Click("OpenBoardQuest", "ButtonTabdaily");
        var marks = Scene.FindAll<GiftController>().OrderBy(chest => chest.indexValue).ToList();
        Assert.Equal(["0.5", "1"], marks.Select(chest => chest.numberProcessingTxt.Text));
    }

    /// <summary>
    /// Sets both flags, so neither the claim nor the video stays open. It goes past the board and
    /// its rewards, which leaves the purse untouched.
    /// </summary>
    private static void Finish(IEnumerable<QuestData> quests)
    {
        foreach (var quest in quests)
            quest.claimed = quest.claimedByAds = true;
    }
}
