namespace Swarmwake.Tool.Shots;

/// <summary>Every attack of every boss, at its warning and at its blow, and the entrance, death and split.</summary>
internal static class BossFightShots
{
    /// <summary>Boss, attack, and the seconds after its start that are worth a picture.</summary>
    private static readonly (int Boss, string Attack, float[] Moments)[] Attacks =
    [
        (1, nameof(Boss1_AttackArea), [1.2f, 2, 2.32f]),
        (1, nameof(Boss1_SpawnerLightning), [1.6f, 2.62f]),
        (2, nameof(Boss2_Attack), [1.15f]),
        (2, nameof(Boss2_StraightBullet), [1.15f]),
        (2, nameof(Boss_FollowPlayer), [2.2f]),
        (3, nameof(Boss3_Lick), [2.2f, 2.68f]),
        (3, nameof(Boss3_JumpAttack), [1.4f, 2.32f]),
        (3, nameof(Boss3_StraightBulletSpawn), [1.45f]),
        (3, nameof(Boss_RadiatingBullets), [0.8f]),
        (4, nameof(Boss4_StraightBullets), [1.4f]),
        (4, nameof(Boss4_RadiusBullets), [1.7f]),
        (4, nameof(Boss4_Spawner), [1.2f, 2.85f]),
        (4, nameof(Boss_MatrixBullet), [3.5f]),
        (5, nameof(Boss5_AttackStraightBullet), [1.33f]),
        (5, nameof(Boss5_RadianBulletAttack), [1.7f]),
        (5, nameof(Boss5_RollAttack), [0.9f, 1.7f]),
        (5, nameof(Boss_StraightBullets), [1.7f]),
        (5, nameof(Boss_ClusterBullets), [2, 2.85f]),
        (6, nameof(Boss6_AttackArea), [1.6f, 2]),
        (6, nameof(Boss6_StraightBullet), [1.83f]),
        (6, nameof(Boss6_Rocket), [1.93f, 2.3f]),
        (6, nameof(Boss_Laser), [0.8f, 1.5f]),
        (6, nameof(Boss_Lightning), [1.2f, 2]),
        (7, nameof(Boss7_AttackArea), [1.5f]),
        (7, nameof(Boss7_RadianBulletAttack), [1.7f]),
        (7, nameof(Boss7_RollAttack), [1.7f]),
        (7, nameof(Boss_Bumerang), [1.4f]),
        (7, nameof(Boss_Gore), [2.65f]),
        (8, nameof(Boss8_AttackArea), [1.9f]),
        (8, nameof(Boss8_SnowBullet), [2.1f]),
        (8, nameof(Boss8_IceSpike), [1.2f, 2.05f]),
        (8, nameof(Boss_Jump), [1.2f, 2.12f]),
        (9, nameof(Boss9_StaightBullet), [1.35f]),
        (9, nameof(Boss9_SnowBullet), [1.55f]),
        (9, nameof(Boss9_SnowBall), [1.6f]),
        (10, nameof(Boss10_BulletCurve), [1.15f]),
        (10, nameof(Boss10_RadianBulletAttack), [1.7f]),
        (10, nameof(Boss10_CallRoket), [3.3f]),
        (10, nameof(Boss_LaserReflection), [2, 3.8f]),
        (11, nameof(Boss11_AttackArea), [1.5f]),
        (11, nameof(Boss11_JumpAttack), [2.62f]),
        (11, nameof(Boss11_RollAttack), [1.7f]),
        (11, nameof(Boss_GoreReflection), [2.5f]),
        (12, nameof(Boss12_SpawnBallFire), [2.6f]),
        (12, nameof(Boss12_Spawner), [2]),
        (12, nameof(Boss_Action12), [1.3f, 4]),
        (12, nameof(Boss_FollowPlayer), [2.6f]),
    ];

    /// <summary>A stage on which each boss is met, for its ground.</summary>
    private static readonly int[] Stages = [2, 3, 11, 21, 9, 12, 14, 16, 19, 22, 26, 30];

    public static IEnumerable<Shot> All()
    {
        foreach (var (number, attack, moments) in Attacks)
            for (var i = 0; i < moments.Length; i++)
                yield return Picture(number, $"{attack}-{i + 1}", boss => boss.Attack(attack), moments[i]);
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

    private static Shot Picture(int number, string name, Action<Entity> start, float seconds) =>
        new(
            $"boss/{number:00}/{name}",
            () => Fight(number, run => start(run.AddTameBoss($"Boss{number}", -2.8f, -4.4f))).Advance(seconds)
        );

    private static TestRun Fight(int number, Action<TestRun> start)
    {
        var run = TestRun.Start(stage: Stages[number - 1]).Undying().Unarmed();
        start(run);
        return run;
    }
}
