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
