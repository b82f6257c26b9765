/*
 * Ends runs in each mode, by calling Controller.EndGame or by letting the hero fall, and checks
 * what reaches the saved data and which board and scene follow. GamePlay_Data holds what the run
 * has earned and GameDatas what the player owns; a test sets the first and expects the second to
 * change once. Saved values that must be there from the start go in through the save callback, and
 * amounts to compare with are read before the run ends.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>What the end of a run pays and records in each mode.</summary>
public sealed class EndOfRunTests
{
    [Fact]
    public void A_victory_pays_once_survives_a_restart_and_leads_to_the_next_stage()
    {
        using var run = TestRun.Start(stage: 2, level: GameLevel.veryhard, save: () => GameDatas.SetStarStage(2, 1));
        var gift = ResourcesData.GetVictoryReward(2).GetGifts(GameLevel.veryhard).OfType<GoldGift>().Sum(g => g.count);
        // Read before the end: the purse so far, the 70 earned in the run and the stage's gold
        // gift.
        var expected = GameDatas.Gold + 70 + gift;
        GamePlay_Data.Gold = 70;
        // Only the first call may count; the repeat must not pay again and the late defeat must
        // not replace the victory.
        Controller.EndGame(true);
        Controller.EndGame(true);
        Controller.EndGame(false);
        Assert.Equal(("BoardVictory", expected), (TopBoard, GameDatas.Gold));
        // The stage had one star and this level brings it to three, so two are new.
        Assert.Equal((2, 1), (QuestValue.countEarnNewStar, QuestValue.countWinContinuousStage));

        run.Click("Double").WatchVideo().Advance(1);
        Assert.False(UiProbe.CanClick("Double"));
        run.Click("Next").UntilSceneChanges();
        Assert.Equal(("GamePlay", 3), (Scene.Current!.Name, GameSetup.stageSelected));

        // Restarting shows that the rewards were saved. Doubling added the gift a second time but
        // not the run's own 70.
        run.Game.Restart();
        Assert.Equal((3, 3, expected + gift), (GameDatas.GetStarStage(2), GameDatas.StageCurrent, GameDatas.Gold));
    }

    [Theory, InlineData(GameMode.normal), InlineData(GameMode.branch)]
    public void Winning_an_old_stage_on_an_easier_level_takes_no_progress_away(GameMode mode)
    {
        using var run = TestRun.Start(mode: mode, stage: 3);
        // Both star tables are filled, so the same expectation serves both modes; winning stage 3
        // must neither pull the current stage back from 9 nor lower the stars.
        GameDatas.StageCurrent = 9;
        GameDatas.SetStarStage(3, 3);
        GameDatas.SetStarStageBranch(3, 3);
        Controller.EndGame(true);

        Assert.Equal((9, 3, 3), (GameDatas.StageCurrent, GameDatas.GetStarStage(3), GameDatas.GetStarStageBranch(3)));
    }

    /// <summary>A victory names the stage, or what the dark and the gold town were won for; a defeat what was played.</summary>
    [Theory]
    [InlineData(GameMode.normal, GameLevel.hard, true, "Stage 3")]
    [InlineData(GameMode.branch, GameLevel.normal, true, "Stage 3")]
    [InlineData(GameMode.darkDungeon, GameLevel.hard, true, "The darkness is lifted")]
    [InlineData(GameMode.goldTown, GameLevel.normal, true, "The town's gold is yours")]
    [InlineData(GameMode.goldTown, GameLevel.normal, false, "Gold Town · Easy")]
    [InlineData(GameMode.fightboss, GameLevel.normal, false, "Boss Fights · Deadeye Dillo · Lv. 2")]
    public void A_result_board_names_what_was_played(GameMode mode, GameLevel level, bool won, string played)
    {
        // Boss level 2 is what the Boss Fights case expects to read as Lv. 2.
        using var run = TestRun.Start(mode: mode, stage: 3, level: level, save: () => GameSetup.levelBossFightboss = 2);
        Controller.EndGame(won);
        run.UntilBoard(won ? nameof(BoardVictory) : nameof(BoardDefeat));
        // The whole text has to match, not a part of it.
        Assert.Contains(played, UiProbe.Texts());
    }

    [Theory]
    [InlineData(GameMode.normal, true, nameof(BoardVictory))]
    [InlineData(GameMode.normal, false, nameof(BoardDefeat))]
    [InlineData(GameMode.endless, false, nameof(BoardSummaryEndless))]
    public void A_result_board_groups_the_gold_and_the_kills(GameMode mode, bool won, string board)
    {
        using var run = TestRun.Start(mode: mode, stage: 3);
        (GamePlay_Data.Gold, GamePlay_Data.CountEnemiesKilled) = (12345, 23456);
        Controller.EndGame(won);
        run.UntilBoard(board).Advance(2);

        var texts = UiProbe.Texts().ToList();
        Assert.Contains(texts, text => text.Contains("12,345"));
        // The kills are only barred from showing ungrouped, so a board that leaves them out passes
        // too.
        Assert.DoesNotContain(texts, text => text.Contains("12345") || text.Contains("23456"));
    }

    [Theory]
    [InlineData(GameMode.normal, "BoardDefeat", true, 0)]
    [InlineData(GameMode.branch, "BoardDefeat", true, 4)]
    [InlineData(GameMode.tryHero, "BoardDefeat", false, 0)]
    [InlineData(GameMode.darkDungeon, "BoardDefeat", false, 0)]
    [InlineData(GameMode.goldTown, "BoardDefeat", false, 0)]
    [InlineData(GameMode.fightboss, "BoardDefeat", false, 0)]
    [InlineData(GameMode.arena, "BoardSummaryArena", false, 4)]
    [InlineData(GameMode.endless, "BoardSummaryEndless", false, 4)]
    public void A_lost_run_keeps_its_gold_and_leads_home(GameMode mode, string board, bool givesExp, int streak)
    {
        // A streak of 4 going in tells the modes apart: a loss in normal, tryHero, darkDungeon,
        // goldTown or fightboss ends it, while branch, arena and endless leave it alone.
        using var run = TestRun.Start(mode: mode, stage: 3, save: () => QuestValue.countWinContinuousStage = 4);
        // Gives the run 55 gold and at the same time works out the total that the defeat must
        // leave.
        var gold = GameDatas.Gold + (GamePlay_Data.Gold = 55);
        run.Fall();
        // A borrowed hero gets no offer of revival, so in tryHero the result board comes without
        // GiveUp.
        if (mode != GameMode.tryHero)
            run.UntilBoard("BoardReborn").Click("GiveUp");
        run.UntilBoard(board);
        Assert.Equal(
            (gold, givesExp ? 100 : 0, streak),
            (GameDatas.Gold, GameDatas.playerExp, QuestValue.countWinContinuousStage)
        );

        run.Click($"{board}/Continue").UntilSceneChanges();
        // The clock must run at normal pace again in the menu, whatever the result board did to
        // it.
        Assert.Equal(("GameMenu", 1), (Scene.Current!.Name, Time.Scale));
    }

    [Theory]
    [InlineData(GameMode.goldTown, 2, 1, "GamePlay")]
    [InlineData(GameMode.goldTown, 1, 0, "GameMenu")]
    [InlineData(GameMode.darkDungeon, 0, 0, "GameMenu")]
    [InlineData(GameMode.tryHero, 1, 0, "GameMenu")]
    [InlineData(GameMode.fightboss, 1, 0, "GamePlay")]
    [InlineData(GameMode.fightboss, 0, 0, "GameMenu")]
    public void Playing_again_after_a_win_follows_the_days_allowance(GameMode mode, int plays, int left, string scene)
    {
        using var run = TestRun.Start(mode: mode, stage: 1, level: GameLevel.hard);
        TryHeroSetting.type = TryHeroType.inEvent;
        // The four allowances start equal, so a play taken from the wrong one as well would show.
        GameDatas.GoldTownHard = GameDatas.DarkDungeonHard = GameDatas.TryHeroEvent = GameDatas.FightBossEvent = plays;
        Controller.EndGame(true);
        run.Click("PlayAgain");
        int[] counters =
        [
            GameDatas.GoldTownHard,
            GameDatas.DarkDungeonHard,
            GameDatas.TryHeroEvent,
            GameDatas.FightBossEvent,
        ];
        // Sorting puts the one that was spent first, since left is never above plays. With two
        // plays the list is 1, 2, 2, 2; with none it is four zeros.
        Assert.Equal([left, plays, plays, plays], counters.Order());

        run.UntilSceneChanges();
        // Gold town with one play goes to 0 and then home, while a boss fight with one play goes
        // to 0 and still starts.
        Assert.Equal(scene, Scene.Current!.Name);
        // A repeated boss fight moves up to the next boss level.
        if (mode == GameMode.fightboss && scene == "GamePlay")
            Assert.Equal(2, GameSetup.levelBossFightboss);
    }

    // Stages 1 and 3 lead to the menu's lessons on the skill point and on the backup.
    [Theory]
    [InlineData(GameMode.normal, 5)]
    [InlineData(GameMode.branch, 3)]
    [InlineData(GameMode.fightboss, 1)]
    [InlineData(GameMode.normal, 1)]
    [InlineData(GameMode.normal, 3)]
    public void Next_goes_home_at_a_closed_zone_off_the_normal_mode_and_to_a_lesson(GameMode mode, int stage)
    {
        using var run = TestRun.Start(mode: mode, stage: stage);
        Controller.EndGame(true);
        // Next after stage 2 in normal mode starts stage 3, so these cases are the exceptions that
        // must reach the menu instead.
        run.Click("Next").UntilSceneChanges();
        Assert.Equal("GameMenu", Scene.Current!.Name);
    }

    [Fact]
    public void Nothing_ends_the_run_or_opens_a_board_while_the_door_closes()
    {
        // Quit is offered only past the first stage, hence the saved stage of 2.
        using var run = TestRun.Start(save: () => GameDatas.StageCurrent = 2).WithTalentChoices();
        var gold = GameDatas.Gold;
        run.Click("Pause").Click("Quit");
        (GamePlay_Data.Gold, GamePlay_Data.Exp) = (500, 500);
        // The quit is already under way: neither the victory nor the talent choice that 500
        // experience would bring may cover the summary, and the 500 gold must not be paid.
        Controller.EndGame(true);
        Assert.Equal("BoardSummaryTalent", TopBoard);
        run.UntilSceneChanges();
        Assert.Equal((gold, 0), (GameDatas.Gold, GameDatas.GetStarStage(2)));
    }
}
