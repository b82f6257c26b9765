namespace Swarmwake.Game.Tests;

/// <summary>Steps and questions that the tests of a run share.</summary>
internal static class RunScript
{
    public static GamePlay_Controller Controller => GamePlay_Controller.Instance;
    public static GamePlay_SpawnEnemies Waves => GamePlay_SpawnEnemies.Instance;

    /// <summary>The name of the board on top, or null.</summary>
    public static string? TopBoard => Board_UIs.Instance.boardsActive.LastOrDefault()?.Name;

    public static Hero_Data Stats(this TestRun run) => run.Hero.Require<Hero_Data>();

    public static void Hurt(this TestRun run, float damage, Component? taker = null) =>
        run.Hero.Require<IDamageable>().TakeDamage(new Damager { damage = damage, taker = taker });

    /// <summary>Waits out any immunity, then strikes the hero down.</summary>
    public static TestRun Fall(this TestRun run)
    {
        run.AdvanceUntil(() => !run.Hero.Require<Hero_Immune>().IsImmunity).Hurt(1e6f);
        return run;
    }

    public static TestRun UntilBoard(this TestRun run, string board, float seconds = 10) =>
        run.AdvanceUntil(() => TopBoard == board, seconds, $"{board} is open");

    /// <summary>Lets the door close and the next scene load.</summary>
    public static TestRun UntilSceneChanges(this TestRun run)
    {
        var old = Controller;
        return run.AdvanceUntil(() => old.IsDestroyed, seconds: 5).Advance(0.1f);
    }

    /// <summary>Sits through a rewarded video and its countdown.</summary>
    public static TestRun WatchVideo(this TestRun run) => run.AdvanceUntil(() => TimeGame.TimeScaleAds == 1, 10);

    public static void Buy(GeneralUpgradeID upgrade, int level = 1) =>
        ResourcesData.GetGeneralUpgradeDatabase(upgrade)!.level = level;

    /// <summary>What has gone to analytics and attribution, as text.</summary>
    public static string EventsSent(this TestRun run) =>
        string.Concat(
            Directory.GetFiles(run.Game.DataFolder, "*.jsonl", SearchOption.AllDirectories).Select(File.ReadAllText)
        );
}
