namespace Swarmwake.Tool.Shots;

/// <summary>Each talent weapon at its first and last level, six of them at once, and the shared effects.</summary>
internal static class WeaponShots
{
    /// <summary>Each talent with the moment, in seconds after it is taken, at which it shows best.</summary>
    private static readonly (TalentID Talent, float Seconds)[] Moments =
    [
        (TalentID.magnetic, 0.65f),
        (TalentID.sawBlade, 1),
        (TalentID.oilBottle, 2.2f),
        (TalentID.lightning, 0.3f),
        (TalentID.slashVortex, 0.75f),
        (TalentID.axe, 0.9f),
        (TalentID.blackHole, 1.2f),
        (TalentID.drillShot, 0.45f),
        (TalentID.mines, 1.98f),
        (TalentID.rocket, 2.15f),
        (TalentID.laserVortex, 0.7f),
        (TalentID.earthquake, 0.22f),
        (TalentID.sandal, 0.4f),
        (TalentID.cyclone, 2.3f),
        (TalentID.plasmaDance, 0.85f),
        (TalentID.poisonJump, 1.3f),
        (TalentID.punchWave, 0.98f),
        (TalentID.holoGram, 1),
        (TalentID.surfBoard, 0.6f),
        (TalentID.magnet, 0.25f),
        (TalentID.missile, 1.15f),
        (TalentID.laser, 0.22f),
        (TalentID.penetrating, 0.08f),
    ];

    public static IEnumerable<Shot> Each() =>
        from moment in Moments
        from level in (int[])[1, TalentDatabase.MaxLevel]
        select new Shot($"weapons/{moment.Talent}-{level}", () => Show(moment.Talent, level, moment.Seconds));

    public static IEnumerable<Shot> Together() =>
        [
            new("weapons/six-plain", () => ShowSix(3)),
            new("weapons/six-super", () => ShowSix(TalentDatabase.MaxLevel)),
            new("weapons/effects", ShowEffects),
        ];

    private static void Show(TalentID talent, int level, float seconds)
    {
        var owner = ResourcesData.GetTalentDatabase(talent)!.heroID;
        var run = TestRun.Start(owner == HeroID.none ? HeroID.hero1 : owner).WithoutBasicAttack();
        run.WithRingOfDummies(5, 2.8f).WithRingOfDummies(9, 4.6f).Advance(0.95f).WithTalent(talent, level);
        if (talent == TalentID.surfBoard)
            run.Steer(new Vector2(1, -0.6f));
        run.WithoutShockWave().Advance(seconds);
    }

    private static void ShowSix(int level)
    {
        var run = TestRun.Start().Undying();
        string[] kinds = ["Slime", "Shroom", "Bat"];
        for (var i = 0; i < 110; i++)
        {
            var enemy = run.Spawn(
                Templates.Require(kinds[i % kinds.Length]),
                Rng.Game.Direction * Rng.Game.Range(4f, 11f)
            );
            var health = enemy.Require<Base_Data>();
            health.hp = health.maxHp *= 500;
        }
        run.WithTalent(TalentID.magnetic, level)
            .WithTalent(TalentID.sawBlade, level)
            .WithTalent(TalentID.oilBottle, level);
        run.WithTalent(TalentID.drillShot, level).Advance(1.2f).WithTalent(TalentID.axe, level).Advance(0.9f);
        run.WithTalent(TalentID.lightning, level).WithoutShockWave().Advance(0.3f);
    }

    /// <summary>The wave that greets every super form would cover the weapon.</summary>
    private static TestRun WithoutShockWave(this TestRun run)
    {
        foreach (
            var effect in Scene.FindAll<ObjectPooled>().Where(effect => effect.Entity.Template == HeroEffects.ShockWave)
        )
            effect.Entity.SetActive(false);
        return run;
    }

    private static void ShowEffects()
    {
        var run = TestRun.Start().WithoutBasicAttack().Advance(1);
        Template[] effects =
        [
            Effects.BlastFire,
            Effects.BlastIce,
            Effects.BlastBlue,
            Effects.BlastPoison,
            Effects.BlastVoid,
            Effects.BlastDust,
            Effects.Hit,
            Effects.HitFire,
            Effects.Smoke,
            Effects.Poison,
            Effects.Frost,
            Effects.Heal,
            Markers.CritHit,
            Markers.MissHit,
        ];
        for (var i = 0; i < effects.Length; i++)
            run.Spawn(effects[i], new Vector2(i % 3 * 3.2f - 3.2f, 6.5f - i / 3 * 2.8f));
        run.Advance(0.15f);
    }
}
