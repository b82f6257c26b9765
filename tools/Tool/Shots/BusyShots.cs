namespace Swarmwake.Tool.Shots;

/// <summary>
/// The busiest moment of each zone and of each boss fight: a thick crowd of the zone's own enemies pressing in, six
/// weapons at their last level, and the boss in the middle of it, so that one can check that the hero is still found
/// at once. Also the hero's fall and revive, the hero against each edge of a map, a stage-3 crowd as thick as it
/// gets, and the hard stage 12 played until one minute is left.
/// </summary>
internal static class BusyShots
{
    private static readonly (string Zone, int Stage, GameMode Mode)[] Zones =
    [
        ("meadow", 2, GameMode.normal),
        ("desert", 7, GameMode.normal),
        ("swamp", 12, GameMode.normal),
        ("tundra", 17, GameMode.normal),
        ("ruins", 22, GameMode.normal),
        ("volcano", 27, GameMode.normal),
        ("dungeon", 17, GameMode.darkDungeon),
        ("town", 18, GameMode.goldTown),
    ];

    /// <summary>A stage on which each boss is met, for its ground and its company.</summary>
    private static readonly int[] BossStages = [2, 3, 11, 21, 9, 12, 14, 16, 19, 22, 26, 30];

    private static readonly TalentID[] Weapons =
    [
        TalentID.magnetic,
        TalentID.sawBlade,
        TalentID.lightning,
        TalentID.slashVortex,
        TalentID.cyclone,
        TalentID.oilBottle,
    ];

    public static IEnumerable<Shot> All() =>
        [
            .. Zones.Select(zone => new Shot($"busy/{zone.Zone}", () => Crowd(zone.Stage, zone.Mode).Advance(2.5f))),
            .. BossStages.Select(
                (stage, i) => new Shot($"busy/boss{i + 1:00}", () => Fight(i + 1, stage, seconds: 2.5f))
            ),
            new("busy/boss02-over", () => Fight(2, BossStages[1], seconds: 4, onTop: true)),
            new("busy/fall", ShowFall),
            new("busy/edge-top", () => Edge(new Vector2(0, 1))),
            new("busy/edge-bottom", () => Edge(new Vector2(0, -1))),
            new("busy/edge-left", () => Edge(new Vector2(-1, -0.3f))),
            new("busy/edge-right", () => Edge(new Vector2(1, -0.6f))),
            new("busy/lane-side", () => Edge(new Vector2(1, -0.2f), stage: 13)),
            new("busy/stage3", ShowThickest),
            new("busy/hard", ShowHardLastMinute),
            new("busy/revive", ShowRevive),
        ];

    private static TestRun Crowd(int stage, GameMode mode = GameMode.normal, int count = 150, Action? save = null)
    {
        var run = TestRun.Start(mode: mode, stage: stage, save: save).Undying();
        foreach (var weapon in Weapons)
            run.WithTalent(weapon, TalentDatabase.MaxLevel);
        run.Advance(1);
        for (var i = 0; i < count; i++)
        {
            var enemy = run.Spawn(
                GamePlay_SpawnEnemies.Instance.GetEnemy(),
                Rng.Game.Direction * Rng.Game.Range(1.5f, 11)
            );
            var health = enemy.Require<Base_Data>();
            health.hp = health.maxHp *= 50;
        }
        return run;
    }

    /// <summary>The boss comes at the hero through the crowd; with <paramref name="onTop"/> it stands right on it.</summary>
    private static void Fight(int number, int stage, float seconds, bool onTop = false)
    {
        var run = Crowd(stage, count: 90);
        var boss = run.AddBoss($"Boss{number}", 1.5f, onTop ? 0.6f : 3.5f);
        var health = boss.Require<Base_Data>();
        health.hp = health.maxHp *= 50;
        run.AdvanceUntil(() => boss.Require<Boss_Controller>().IsVisible).Advance(seconds);
    }

    private static void ShowFall()
    {
        var run = Crowd(12, count: 60);
        run.Advance(0.5f);
        run.Hero.Require<Hero_TakeDamage>().isUnDead = false;
        run.Hero.Require<Base_TakeDamage>().KnockedDown();
        run.Advance(0.5f);
    }

    /// <summary>
    /// As many of stage 3's foes as it ever lets in at once, still falling: puffballs burst into poison, gems and
    /// words fly.
    /// </summary>
    private static void ShowThickest()
    {
        const int Stage = 3;
        var run = TestRun.Start(stage: Stage).Undying();
        foreach (var weapon in Weapons[..3])
            run.WithTalent(weapon, 3);
        var spawner = GamePlay_SpawnEnemies.Instance;
        run.Advance(1);
        for (var round = 0; round < 3; round++)
        {
            while (spawner.enemiesActivate.Count < spawner.maxEnemies)
                run.Spawn(spawner.GetEnemy(), Rng.Game.Direction * Rng.Game.Range(2, 9));
            run.Advance(0.8f);
        }
    }

    /// <summary>The hard stage 12 as it comes, played from the start until one minute of its wave is left.</summary>
    private static void ShowHardLastMinute()
    {
        var run = TestRun.Play(stage: 12, level: GameLevel.hard).WithoutTutorial().Undying();
        GamePlay_Controller.Instance.CloseBoard(nameof(BoardDescribeLevel));
        GamePlay_Data.Instance.onLevelChanged -= Scene.Find<ExpCatcher>()!.OnLevelChanged;
        Scene.Find<CameraFollower>()!.activate = true;
        foreach (var weapon in Weapons)
            run.WithTalent(weapon, 4);
        var lastMinute = GamePlay_SpawnEnemies.Instance.waveDuration - 60;
        var boards = Board_UIs.Instance;
        while (GamePlay_Data.TimeGame.TotalSeconds < lastMinute)
        {
            // The chests and level-ups on the way would hold the clock.
            foreach (var board in boards.boardsActive.ToArray())
                GamePlay_Controller.Instance.CloseBoard(board.Name);
            run.Advance(1);
        }
    }

    /// <summary>The blast of a revive in the middle of a crowd, with the run's power-up announced again.</summary>
    private static void ShowRevive()
    {
        var run = Crowd(3, count: 120, save: () => GameSetup.isPowerBooster = 20);
        run.Advance(0.5f);
        run.Hero.Require<Hero_TakeDamage>().isUnDead = false;
        run.Hero.Require<Base_TakeDamage>().KnockedDown();
        run.Advance(0.5f);
        GamePlay_Controller.Instance.CloseBoard(nameof(BoardReborn));
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        run.Advance(0.35f);
    }

    private static void Edge(Vector2 way, int stage = 2)
    {
        var run = Crowd(stage, count: 40);
        run.Steer(way.Normalized()).Advance(16);
    }
}
