namespace Swarmwake.Game.Tests;

/// <summary>Shorthands for tests that set enemies on a hero who doesn't fight back.</summary>
internal static class EnemyField
{
    private const float AmpleHealth = 100_000;

    public static TestRun Start(
        int stage = 9,
        GameLevel level = GameLevel.normal,
        GameMode mode = GameMode.normal,
        Action? save = null
    )
    {
        var run = TestRun.Start(mode: mode, stage: stage, level: level, save: save).Unarmed();
        var health = run.Hero.Require<Base_Data>();
        health.maxHp = health.hp = AmpleHealth;
        return run;
    }

    public static List<Entity> Live => GamePlay_SpawnEnemies.Instance.enemiesActivate;

    public static float HealthLost(this TestRun run) => AmpleHealth - run.Hero.Require<Base_Data>().hp;

    /// <summary>An enemy that keeps its place and its facing, so that only its skill can reach the hero.</summary>
    public static Entity Rooted(this TestRun run, string enemy, float x, float y = 0)
    {
        var spawned = run.Spawn(enemy, x, y);
        spawned.Require<Enemy_Motor>().speed = 0;
        return spawned;
    }

    public static void Smite(this Entity enemy) => enemy.Hit(new Damager { damage = 1e9f });

    public static int CountOf(Template template) =>
        Scene.Roots.Count(root => root.IsActive && root.Template == template);
}
