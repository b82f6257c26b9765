/*
 * Stages the talent weapons singly and together, enemies dying, and the shared effects. Scripts
 * start a run, place dummies, a crowd or effects, grant talents, hide what would cover them and
 * advance a short, exact time. The extension methods at the end of a chain change the scene as it
 * stands at that call, so they must come after whatever they are to hide.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Each talent weapon at its first and last level, six of them at once, and the shared effects.</summary>
internal static class WeaponShots
{
    /// <summary>
    /// Gives two shots for each weapon that has a ShowsAt time and leaves out those without one.
    /// </summary>
    public static IEnumerable<Shot> Each() =>
        from weapon in Registered.TalentWeapons
        where weapon.ShowsAt is not null
        from level in (int[])[1, TalentDatabase.MaxLevel]
        select new Shot($"weapons/{weapon.Talent}-{level}", () => Show(weapon.Talent, level, weapon.ShowsAt!.Value));

    public static IEnumerable<Shot> Together() =>
        [
            new("weapons/six-plain", () => ShowSix(3)),
            new("weapons/six-super", () => ShowSix(TalentDatabase.MaxLevel)),
            new("weapons/effects-early", () => ShowEffects(0.1f)),
            new("weapons/effects-late", () => ShowEffects(0.25f)),
            new("weapons/deaths", ShowDeaths),
        ];

    private static void Show(TalentID talent, int level, float seconds)
    {
        // A talent bound to a hero is shown on that hero; one bound to none goes to hero1.
        var owner = ResourcesData.GetTalentDatabase(talent)!.heroID;
        var run = TestRun.Start(owner == HeroID.none ? HeroID.hero1 : owner).WithoutBasicAttack();
        // The talent is granted after the 0.95 seconds, so the seconds advanced at the end count
        // from the moment the weapon appears.
        run.WithRingOfDummies(5, 2.8f).WithRingOfDummies(9, 4.6f).Advance(0.95f).WithTalent(talent, level);
        // The surf board is shown with the hero on the move, and this branch leaves the HUD in
        // place.
        if (talent == TalentID.surfBoard)
            run.Steer(new Vector2(1, -0.6f));
        else
            run.WithoutHud();
        run.WithoutShockWave().Advance(seconds);
    }

    private static void ShowSix(int level)
    {
        var run = TestRun.Start().Undying();
        // Raises the maximum first and copies it to the current health, so a foe with 20 has 10000
        // of both and the crowd outlives the weapons.
        foreach (var health in run.AddCrowd(110, nearest: 4, farthest: 11))
            health.hp = health.maxHp *= 500;
        run.WithTalent(TalentID.magnetic, level)
            .WithTalent(TalentID.sawBlade, level)
            .WithTalent(TalentID.oilBottle, level);
        // The grants are staggered so that each weapon is caught in flight: by the picture the
        // first four have had 2.4 seconds, the axe 0.4 and the lightning 0.3.
        run.WithTalent(TalentID.drillShot, level).Advance(2).WithTalent(TalentID.axe, level).Advance(0.1f);
        run.WithTalent(TalentID.lightning, level).WithoutShockWave().Advance(0.3f);
    }

    /// <summary>A crowd of which a part has just fallen, one after another.</summary>
    private static void ShowDeaths()
    {
        var run = TestRun.Start().WithoutBasicAttack().WithoutHud().Undying().Advance(1);
        // Kills 24 of the 70 in twelve pairs, 1.5 frames apart. The first pair is thus 18 frames
        // into its death when the last is only 1.5 in, and 46 foes still stand.
        foreach (var health in run.AddCrowd(70, nearest: 2.5f, farthest: 7).Take(24).Chunk(2))
        {
            Array.ForEach(health, victim => victim.Entity.Kill());
            run.Advance(1.5f * Time.RealDelta);
        }
    }

    /// <summary>
    /// Spawns at random places in a ring round the origin, with the kinds in turn. The list is
    /// filled at once, so taking only part of it still leaves the whole crowd on the field.
    /// </summary>
    private static List<Base_Data> AddCrowd(this TestRun run, int count, float nearest, float farthest)
    {
        string[] kinds = ["Slime", "Shroom", "Bat"];
        return
        [
            .. from i in Enumerable.Range(0, count)
            let place = Rng.Game.Direction * Rng.Game.Range(nearest, farthest)
            select run.Spawn(kinds[i % kinds.Length], place.X, place.Y).Require<Base_Data>(),
        ];
    }

    /// <summary>The wave and the flash that greet every super form would cover the weapon.</summary>
    private static TestRun WithoutShockWave(this TestRun run)
    {
        // Finds only waves already in the scene, so it has to follow the grant that sets them off.
        foreach (var effect in Scene.FindAll<ObjectPooled>().Where(e => e.Entity.Template == HeroEffects.ShockWave))
            effect.Entity.SetActive(false);
        Scene.Find<LightScreen>()?.Entity.SetScale(0);
        return run;
    }

    /// <summary>Shots fly in random directions, and would often be behind a button.</summary>
    private static TestRun WithoutHud(this TestRun run)
    {
        // Scaling the light screen's parent to zero hides everything under it, which takes the HUD
        // along.
        Scene.Find<LightScreen>()!.Entity.Parent!.SetScale(0);
        return run;
    }

    private static void ShowEffects(float seconds)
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
            Effects.BlastRoyal,
            Effects.Hit,
            Effects.HitFire,
            Effects.Smoke,
            Effects.Poison,
            Effects.Frost,
            Effects.Heal,
            Markers.CritHit,
            Markers.MissHit,
        ];
        // Sets 15 effects in three columns and five rows, from the top down. Index 7 is column 1
        // of row 2, so it lands at x = 0, y = 0.9.
        for (var i = 0; i < effects.Length; i++)
            run.Spawn(effects[i], new Vector2(i % 3 * 3.2f - 3.2f, 6.5f - i / 3 * 2.8f));
        run.WithoutHud().Advance(seconds);
    }
}
