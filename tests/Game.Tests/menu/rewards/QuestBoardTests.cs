using static Swarmwake.Game.Tests.MenuSteps;
using static Swarmwake.Game.Tests.RewardSteps;

namespace Swarmwake.Game.Tests;

/// <summary>Claiming quests and milestones.</summary>
public sealed class QuestBoardTests
{
    private static List<QuestData> Dailies =>
        ResourcesData.GetQuestDatas().FindAll(quest => quest.questType == QuestType.daily);

    [Fact]
    public void A_quest_lights_the_dot_pays_pays_again_for_a_video_and_is_back_after_midnight()
    {
        using var game = TestMenu.Open(1, () => Finish(Dailies.OfType<QuestLoginData>()));
        var quest = Dailies.OfType<QuestKillEnemiesData>().Single();
        var gold = quest.giftPacks.Single().count;
        Assert.False(HasDot("OpenBoardQuest"));

        QuestValue.countKillEnemies = quest.max;
        game.ReturnAfter(TimeSpan.Zero);
        Assert.True(HasDot("OpenBoardQuest"));

        game.Click("OpenBoardQuest").DoubleClick("QuestKill/Claim").Advance(7);
        Assert.Equal(gold, GameDatas.Gold);
        game.Watch("QuestKill/Video");
        Assert.Equal(gold * 2, GameDatas.Gold);
        Assert.False(game.Shows(quest.describe));
        game.Click("Close");
        Assert.False(HasDot("OpenBoardQuest"));

        game.ReturnAfter(TimeSpan.FromHours(12)).Click("OpenBoardQuest");
        Assert.True(game.Shows($"0/{quest.max.ToGroupedNumber()}") && UiProbe.CanClick("QuestLogin/Claim"));
    }

    [Fact]
    public void A_run_begun_from_a_menu_left_open_overnight_counts_for_the_new_day()
    {
        using var game = TestMenu.Open(2, () => QuestValue.countKillEnemies = 500);
        Clock.Set(Clock.Now.AddDays(1));

        game.Click("Stage2", "Play").AdvanceUntil(() => GamePlay_Data.InstanceOrNull is not null).Advance(1);
        QuestValue.countKillEnemies += 40;
        game.ReturnAfter(TimeSpan.Zero);

        Assert.InRange(QuestValue.countKillEnemies, 40, 499);
    }

    [Fact]
    public void The_board_opens_on_the_tab_with_a_claim_and_tabs_keep_their_own_rows()
    {
        using var game = TestMenu.Open(
            1,
            () =>
            {
                Finish(Dailies);
                QuestValue.countWinContinuousStage = 3;
            }
        );

        game.Click("OpenBoardQuest");
        Assert.Equal("Streak3", Scene.FindAll<QuestItem>()[0].questData.name);

        game.Click("ButtonTabheroes", "ButtonTabgeneral", "Close", "OpenBoardQuest", "ButtonTabheroes");
        Assert.Equal(
            ResourcesData.GetQuestDatas().Where(quest => quest.questType == QuestType.heroes),
            Scene.FindAll<QuestItem>().Select(row => row.questData)
        );
    }

    [Theory]
    [InlineData("Milestone0", "Milestone1")]
    [InlineData("Milestone1", "Milestone0")]
    public void Both_milestones_pay_once_whichever_is_tapped_first(string first, string second)
    {
        using var game = TestMenu.Open(1).Click("OpenBoardQuest", first, first);
        Assert.Equal((0, 0), Purse);

        Finish(Dailies);
        game.Click("Close", "OpenBoardQuest", "ButtonTabdaily").DoubleClick(first).DoubleClick(second);

        var chests = ResourcesData.GetQuestRewardsProcessing(0);
        Assert.Equal(
            Worth([.. chests.GetGifts(GameLevel.normal), .. chests.GetGifts(GameLevel.hard)]),
            (Purse, Pieces)
        );
    }

    [Fact]
    public void Each_milestone_is_marked_with_the_whole_number_of_daily_quests_that_reaches_it()
    {
        using var game = TestMenu.Open(1).Click("OpenBoardQuest", "ButtonTabdaily");
        var marks = Scene.FindAll<GiftController>().OrderBy(chest => chest.indexValue).ToList();
        var dailies = Dailies.Count;
        Assert.Equal(
            [(dailies + 1) / 2, dailies],
            marks.Select(chest =>
                int.Parse(chest.numberProcessingTxt.Text, System.Globalization.CultureInfo.InvariantCulture)
            )
        );
        Assert.Equal(
            [1, 1, 2, 3],
            new[] { (0.1f, 3), (0.5f, 1), (0.5f, 3), (1, 3) }.Select(c =>
                GiftController.QuestsToReach(c.Item1, c.Item2)
            )
        );
    }

    private static void Finish(IEnumerable<QuestData> quests)
    {
        foreach (var quest in quests)
            quest.claimed = quest.claimedByAds = true;
    }
}
