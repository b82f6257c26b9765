namespace Swarmwake.Game.Tests;

/// <summary>
/// The HUD's clock and the line under it tell the player what ends the run and when, in the clock's own format: time
/// left on a stage, time played elsewhere, and the running time of a boss fight, where run time stands still throughout.
/// </summary>
public sealed class HudClockTests
{
    [Theory]
    [InlineData(GameMode.normal, 3, "04:57", "Boss at 00:00")]
    [InlineData(GameMode.normal, 5, "09:57", "Wave 1 of 2 · boss at 05:00")]
    [InlineData(GameMode.branch, 3, "00:03", "Boss at 05:00")]
    [InlineData(GameMode.goldTown, 3, "00:03", "Hold out until 05:00")]
    [InlineData(GameMode.fightboss, 3, "00:03", "Beat the boss")]
    [InlineData(GameMode.arena, 3, "00:03", "Survive · wave 1 of 6")]
    [InlineData(GameMode.endless, 3, "00:03", "Survive · wave 1, round 1")]
    public void The_clock_says_what_it_counts_towards(GameMode mode, int stage, string clock, string goal)
    {
        using var run = TestRun.Start(mode: mode, stage: stage, save: () => GameSetup.levelBossFightboss = 1);
        run.Advance(3.5f);
        Assert.Equal((clock, goal), Shown());
    }

    [Theory]
    [InlineData(GameMode.normal, "Boss", "Beat the boss")]
    [InlineData(GameMode.branch, "00:03", "Beat the boss · the clock waits")]
    public void In_a_boss_phase_the_clock_says_boss_or_stands_and_says_why(GameMode mode, string clock, string goal)
    {
        using var run = TestRun.Start(mode: mode, stage: 3);
        run.Advance(3.5f);
        GamePlay_SpawnEnemies.Instance.bossAction = true;
        run.Advance(2);
        Assert.Equal((clock, goal), Shown());
    }

    private static (string Clock, string Goal) Shown() => (Text("Clock"), Text("Goal"));

    private static string Text(string name) =>
        Scene.FindAll<Label>().Find(label => label.Entity.Name == name)!.PlainText;
}
