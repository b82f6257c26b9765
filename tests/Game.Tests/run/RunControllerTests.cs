using System.Text.RegularExpressions;
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>How a run begins, and the rule that it stands still while any board is open.</summary>
public sealed class RunControllerTests
{
    [Theory]
    [InlineData(GameMode.normal, GameLevel.normal, 0, true)]
    [InlineData(GameMode.normal, GameLevel.hard, 2, false)]
    [InlineData(GameMode.normal, GameLevel.veryhard, 3, false)]
    [InlineData(GameMode.arena, GameLevel.veryhard, 0, false)]
    public void A_stage_begins_with_the_rules_of_its_difficulty(GameMode mode, GameLevel level, int rules, bool counted)
    {
        using var run = TestRun.Play(mode: mode, level: level).Advance(0.5f);
        var shown = UiProbe.Texts().Find(text => text.StartsWith("* "));

        Assert.Equal(rules, shown?.Split('\n').Length ?? 0);
        Assert.Equal(rules > 0 ? nameof(BoardDescribeLevel) : null, TopBoard);
        Assert.Equal(rules > 0 ? 0 : 1, TimeGame.TimeScalePauseGame);
        Assert.Equal(counted ? 1 : 0, Regex.Count(run.EventsSent(), "\"play_game\""));
    }

    /// <summary>
    /// A talent at once, from an upgrade, opens over the rules of the difficulty, which come back once it is taken, and
    /// over the dark's introduction, which is no board and so holds nothing still.
    /// </summary>
    [Theory]
    [InlineData(GameMode.darkDungeon, GameLevel.normal, "DarkIntro", 1)]
    [InlineData(GameMode.normal, GameLevel.hard, nameof(BoardDescribeLevel), 0)]
    public void A_talent_at_once_opens_over_the_rules_which_show_again_when_it_is_taken(
        GameMode mode,
        GameLevel level,
        string rules,
        float pauseWhileRead
    )
    {
        using var run = TestRun.Play(mode: mode, level: level, save: () => Buy(GeneralUpgradeID.selectTalentImediate));
        run.Advance(1);
        Assert.Equal(nameof(BoardSelectTalent), TopBoard);
        Assert.True(Board_UIs.Instance.GetBoard(nameof(BoardSelectTalent)).ActiveSelf);

        run.Click("Card0/Select").Click("Continue");
        run.AdvanceUntil(() => UiProbe.CanClick($"{rules}/Close"), seconds: 2);
        Assert.Equal(pauseWhileRead, TimeGame.TimeScalePauseGame);

        run.Click($"{rules}/Close");
        Assert.Equal(1, TimeGame.TimeScalePauseGame);
    }

    /// <summary>A late callback of a run that has been left, such as a fall or a post, must find no run to end.</summary>
    [Fact]
    public void Once_its_scene_is_gone_a_run_answers_the_fight_no_more()
    {
        using var run = TestRun.Start(save: () => GameDatas.StageCurrent = 2).WithTalent(TalentID.magnetic, 3);
        var during = RunHooks.Current;
        Assert.Equal(3, during.LevelOf(TalentID.magnetic));

        run.Click("Pause").Click("Quit").UntilSceneChanges();
        var after = RunHooks.Current;
        var gold = GameDatas.Gold;
        after.EndGame(true);
        after.OfferRevive();

        Assert.Equal("GameMenu", Scene.Current!.Name);
        Assert.NotSame(during, after);
        Assert.Equal((0, false, 0), (after.LevelOf(TalentID.magnetic), after.CanOfferRevive, after.EnemiesKilled));
        Assert.Equal(gold, GameDatas.Gold);
    }

    [Fact]
    public void Closing_the_upper_of_two_boards_keeps_the_run_paused()
    {
        using var run = TestRun.Start();
        Controller.OpenBoard(nameof(BoardSummaryTalent));
        Controller.OpenBoard(nameof(BoardDescribeLevel));

        Controller.CloseBoard(nameof(BoardDescribeLevel));
        Assert.Equal(0, TimeGame.TimeScalePauseGame);
        Controller.CloseBoard(nameof(BoardSummaryTalent));
        Assert.Equal(1, TimeGame.TimeScalePauseGame);
    }
}
