using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>
/// The HUD's clock: the minutes and seconds left on a stage and in the dark dungeon, "Boss" while a boss is fought
/// there; the whole time played in every other mode, where it stands still in a boss phase as the run time does.
/// </summary>
public sealed class HudClockTests
{
    [Theory]
    [InlineData(GameMode.normal, 3, "04:57", "Boss")]
    [InlineData(GameMode.normal, 5, "09:57", "Boss")]
    [InlineData(GameMode.darkDungeon, 1, "04:57", "Boss")]
    [InlineData(GameMode.branch, 3, "00:00:03", "00:00:03")]
    [InlineData(GameMode.goldTown, 3, "00:00:03", "00:00:03")]
    [InlineData(GameMode.arena, 3, "00:00:03", "00:00:03")]
    [InlineData(GameMode.endless, 3, "00:00:03", "00:00:03")]
    [InlineData(GameMode.tryHero, 1, "00:00:03", "00:00:03")]
    public void The_clock_counts_down_on_a_stage_and_up_elsewhere(GameMode mode, int stage, string clock, string boss)
    {
        using var run = TestRun.Start(mode: mode, stage: stage);
        run.Advance(3.5f);
        Assert.Equal(clock, Clock);

        GamePlay_SpawnEnemies.Instance.bossAction = true;
        run.Advance(2);
        Assert.Equal(boss, Clock);
    }

    [Fact]
    public void A_boss_fight_shows_its_run_time_which_stands_at_nought_throughout()
    {
        using var run = TestRun.Start(mode: GameMode.fightboss, stage: 3, save: () => GameSetup.levelBossFightboss = 1);
        run.Advance(5.5f);
        Assert.Equal("00:00:00", Clock);
    }

    [Theory]
    [InlineData(3000, 0, "50:00")]
    [InlineData(3900, 0, "05:00")]
    [InlineData(600, 3, "09:57")]
    [InlineData(600, 700, "00:00")]
    public void A_countdown_shows_only_the_minutes_and_seconds_left(int max, int elapsed, string shown) =>
        Assert.Equal(shown, TimeGameCatcher.Left(TimeSpan.FromSeconds(max), TimeSpan.FromSeconds(elapsed)));

    [Theory]
    [InlineData(GameMode.endless, "BoardSummaryEndless")]
    [InlineData(GameMode.arena, "BoardSummaryArena")]
    public void A_summary_board_writes_the_time_played_whole(GameMode mode, string board)
    {
        using var run = TestRun.Start(mode: mode, stage: 3);
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(297);
        Controller.EndGame(false);
        run.UntilBoard(board).Advance(2);
        Assert.Contains("Time survived: 00:04:57", UiProbe.Texts());
    }

    /// <summary>The boards that launch a branch stage or the hero trial say what ends the run, in the clock's words.</summary>
    [Theory]
    [InlineData("Branch13", "Boss at 00:05:00")]
    [InlineData("TabEvents Enter tryHero", "Boss at 00:05:00")]
    public void The_board_that_launches_a_run_says_its_goal_as_the_clock_will_write_it(string clicks, string goal)
    {
        using var game = TestMenu.Open(14).Advance(1.5f).Click(clicks.Split(' ')).Advance(0.8f);
        Assert.True(game.Shows(goal));
    }

    [Fact]
    public void A_stage_of_the_road_leaves_its_goal_to_the_difficulty_rows()
    {
        using var game = TestMenu.Open(14).Advance(1.5f).Click("Stage8").Advance(0.8f);
        Assert.True(game.Shows("Win on Normal"));
        Assert.False(game.Shows("Boss at"));
    }

    private static string Clock => Scene.FindAll<Label>().Find(label => label.Entity.Name == "Clock")!.PlainText;
}
