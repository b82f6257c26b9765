namespace Swarmwake.Game.Tests;

/// <summary>Shorthands for tests that set enemies on a hero who doesn't fight back.</summary>
internal static class EnemyField
{
    private const float AmpleHealth = 1_000_000;

    public static TestRun Start(
        int stage = 9,
        GameLevel level = GameLevel.normal,
        GameMode mode = GameMode.normal,
        Action? save = null
    ) => TestRun.Start(mode: mode, stage: stage, level: level, save: save).AsTarget();

    /// <summary>Leaves the hero unarmed, with health enough to measure any beating.</summary>
    public static TestRun AsTarget(this TestRun run)
    {
        var health = run.Unarmed().Hero.Require<Base_Data>();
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

    public static int CountOf(Template template) => BossArenaKit.InPlay(template).Count;
}
