namespace Swarmwake.Game.Tests;

/// <summary>What the boss tests share.</summary>
internal static class BossArenaKit
{
    public const float HeroHealth = 1e6f;

    /// <summary>A quiet field and an unarmed hero with health enough to measure any beating.</summary>
    public static TestRun Start(int seed = 1)
    {
        var run = TestRun.Start(seed: seed).Unarmed();
        run.Hero.Require<Base_Data>().maxHp = HeroHealth;
        run.Hero.Require<Base_Data>().hpCurrent = HeroHealth;
        return run;
    }

    public static float HarmTaken(this TestRun run) => HeroHealth - run.Hero.Require<Base_Data>().hp;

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
