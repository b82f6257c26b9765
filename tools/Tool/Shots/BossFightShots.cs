/*
 * Describes the boss pictures as named shots, each played from a new run when its action is
 * called. All takes the attacks and their moments from the registered bosses and adds a few fixed
 * scenes. Picture names a shot and places a tame boss, and Fight prepares an undying, unarmed hero
 * on that boss's stage before it applies the start action.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Every attack of every boss, at its warning and at its blow, and the entrance, death and split.</summary>
internal static class BossFightShots
{
    public static IEnumerable<Shot> All()
    {
        // An attack with two moments gives two shots, ending in -1 and -2. The moment is passed by
        // value, so the later action does not depend on the loop's counter.
        foreach (var kind in Registered.Bosses)
        foreach (var (attack, moments) in kind.Moments)
            for (var i = 0; i < moments.Length; i++)
                yield return Picture(kind.Number, $"{attack}-{i + 1}", boss => boss.Attack(attack), moments[i]);
        yield return new Shot("boss/02/pool", ShowPool);
        yield return Picture(1, "death-1", BossFights.Kill, seconds: 0.25f);
        yield return Picture(1, "death-2", BossFights.Kill, seconds: 2);
        yield return Picture(1, "death-3", BossFights.Kill, seconds: 2.7f);
        yield return Picture(2, "split", BossFights.Kill, seconds: 1.7f);
        yield return new Shot("boss/01/entrance", () => Fight(1, run => run.AddBoss("Boss1", -2, 3)).Advance(1.1f));
    }

    // The hero walks off the mark, or it would stand on the pool.
    private static void ShowPool() =>
        Fight(2, run => run.AddTameBoss("Boss2", -2.8f, -4.4f).Attack(nameof(Boss2_Attack)))
            .Steer(Planar.Up)
            .Advance(0.6f)
            .Steer(Vector2.Zero)
            .Advance(1.6f);

    /// <summary>
    /// The seconds count from the start action, since Fight applies it before the run advances.
    /// </summary>
    private static Shot Picture(int number, string name, Action<Entity> start, float seconds) =>
        new(
            $"boss/{number:00}/{name}",
            () => Fight(number, run => start(run.AddTameBoss($"Boss{number}", -2.8f, -4.4f))).Advance(seconds)
        );

    private static TestRun Fight(int number, Action<TestRun> start)
    {
        // Throws unless exactly one registered boss has this number.
        var stage = Registered.Bosses.Single(kind => kind.Number == number).Stage;
        var run = TestRun.Start(stage: stage).Undying().Unarmed();
        start(run);
        return run;
    }
}
