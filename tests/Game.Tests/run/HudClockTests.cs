namespace Swarmwake.Game.Tests;

/// <summary>The HUD's clock never sits frozen: run time stands still in a boss phase, so the clock then says "Boss".</summary>
public sealed class HudClockTests
{
    [Theory]
    [InlineData(GameMode.fightboss, "Boss")]
    [InlineData(GameMode.normal, "04:57")]
    [InlineData(GameMode.endless, "00:03")]
    public void The_clock_reads_the_time_or_the_boss(GameMode mode, string shown)
    {
        using var run = TestRun.Start(mode: mode, stage: 3, save: () => GameSetup.levelBossFightboss = 1);
        run.Advance(3.5f);
        Assert.Contains(shown, UiProbe.Texts());
    }
}
