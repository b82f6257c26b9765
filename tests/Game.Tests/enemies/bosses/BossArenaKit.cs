namespace Swarmwake.Game.Tests;

/// <summary>What the boss tests share.</summary>
internal static class BossArenaKit
{
    /// <summary>A quiet field and a hero who only takes the blows.</summary>
    public static TestRun Start(int seed = 1) => TestRun.Start(seed: seed).AsTarget();

    public static List<Entity> InPlay(Template template) =>
        [.. Scene.Roots.Where(root => root.IsActive && root.Template == template)];

    /// <summary>Strikes down every enemy, and whatever it splits into, until none is left.</summary>
    public static TestRun ClearField(this TestRun run)
    {
        var enemies = GamePlay_SpawnEnemies.Instance.enemiesActivate;
        return run.AdvanceUntil(() =>
        {
            foreach (var enemy in enemies.ToArray())
                enemy.Kill();
            return enemies.Count == 0;
        });
    }
}
