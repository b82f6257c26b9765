/*
 * Runs talents and their projectiles in the play scene and judges them by damage dealt, position
 * and whether their objects are still live. Some tests give the hero a talent and let its weapon
 * fire by itself; others spawn a projectile from its template and set its damage and timing by
 * hand, so that an exact hit count can be expected. Quiet removes the basic attack, which would
 * otherwise mix into the damage. One test checks the registration itself, comparing the registered
 * weapons with the talent data and with the children of a hero.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each talent, taken by a real hero in the real play scene.</summary>
public sealed class TalentWeaponTests
{
    /// <summary>Every registered weapon that deals damage.</summary>
    public static TheoryData<TalentID> Hurting =>
        [.. Registered.TalentWeapons.Where(w => w.Hurts).Select(w => w.Talent)];

    [Theory, MemberData(nameof(Hurting))]
    public void A_weapon_hurts_at_its_first_level_and_far_more_at_its_last(TalentID talent)
    {
        // Each level gets a run of its own, so no damage carries over. The rings at 1.6, 3 and 4.5
        // units give short and long weapons alike something to hit.
        float DamageAt(int level)
        {
            // A talent that belongs to one hero is tested on that hero; those open to all use
            // hero1.
            var owner = ResourcesData.GetTalentDatabase(talent)!.heroID;
            using var run = TestRun.Start(owner == HeroID.none ? HeroID.hero1 : owner).WithoutBasicAttack();
            run.WithTalent(talent, level)
                .WithRingOfDummies(8, 1.6f)
                .WithRingOfDummies(20, 3)
                .WithRingOfDummies(20, 4.5f);
            return run.Advance(12).DamageDealt;
        }

        var first = DamageAt(1);
        Assert.True(first > 0);
        Assert.True(DamageAt(TalentDatabase.MaxLevel) > 1.5f * first);
    }

    /// <summary>
    /// Each weapon is registered once, every talent that all heroes are offered and that a weapon or passive reads has
    /// one, and every hero carries them in the order of their slots, which is the order they update and draw chance in.
    /// </summary>
    [Fact]
    public void Every_talent_weapon_is_registered_once_and_every_hero_carries_them_in_slot_order()
    {
        using var run = TestRun.Start(HeroID.hero2);
        var registered = Registered.TalentWeapons;
        Assert.Equal(registered.Count, registered.DistinctBy(weapon => weapon.Talent).Count());
        var mounted = TalentMount.OnEveryHero.ToList();
        // The slots must run 0, 1, 2 and so on in list order, so a gap, a repeat or a swap fails.
        Assert.Equal(Enumerable.Range(0, mounted.Count), mounted.Select(weapon => weapon.Slot));

        // Collects the talent databases that concrete components hold in fields. GetFields returns
        // public fields only, so a component that keeps its database in a private field or a
        // property is not noticed here.
        var read = typeof(TalentMount)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .SelectMany(type => type.GetFields())
            .Select(field => field.FieldType)
            .Where(type => type.IsSubclassOf(typeof(TalentDatabase)))
            .ToHashSet();
        var offeredToAll = ResourcesData
            .GetTalentDatabases()
            .Where(talent => talent.heroID == HeroID.none && read.Contains(talent.GetType()))
            .Select(talent => talent.talentID);
        // Whatever is left over is a talent offered to all heroes and read by some component, but
        // with no registered weapon to carry it.
        Assert.Empty(offeredToAll.Except(registered.Select(weapon => weapon.Talent)));

        var names = mounted.Select(weapon => weapon.Name).ToList();
        // Other children of the hero are filtered out, so only the relative order of the mounted
        // weapons counts.
        Assert.Equal(names, run.Hero.Children.Select(child => child.Name).Where(names.Contains));
    }

    [Fact]
    public void No_weapon_fires_before_its_talent_is_taken_nor_while_the_game_is_paused()
    {
        using var run = Quiet().WithRingOfDummies(radius: 1.5f).Advance(6);
        TimeGame.TimeScalePauseGame = 0;
        // Both talents are taken during the pause, with targets close by, so any damage would come
        // from a weapon that ignores it.
        run.Advance(0.1f).WithTalent(TalentID.lightning).WithTalent(TalentID.magnetic).Advance(2);
        Assert.Equal(0, run.DamageDealt);

        TimeGame.TimeScalePauseGame = 1;
        // Two frames are enough only if the weapons fire as soon as the pause ends, not after a
        // full interval.
        run.Advance(2 * Time.RealDelta);
        Assert.True(run.DamageDealtBy<Lightning_Attack>() > 0 && run.DamageDealtBy<Magnetic_Attack>() > 0);
    }

    [Fact]
    public void Every_weapon_at_once_leaves_nothing_behind_that_keeps_piling_up()
    {
        using var run = Quiet().WithRingOfDummies();
        foreach (
            var talent in ResourcesData.GetTalentDatabases().Where(t => t is { heroID: HeroID.none, consume: false })
        )
            run.WithTalent(talent.talentID, TalentDatabase.MaxLevel);
        // With the hero switched off nothing new is fired, and 20 seconds give what is already out
        // the time to end.
        run.Advance(15).Hero.SetActive(false);
        run.Advance(20);

        // Items are left out because a pickup may lie on the ground until someone collects it; any
        // other pooled object still live has leaked.
        Assert.Empty(
            Scene
                .FindAll<ObjectPooled>()
                .Where(pooled => pooled.IsLive && pooled.Get<Item>() is null)
                .Select(p => p.Entity.Name)
        );
    }

    [Fact]
    public void Lightning_spares_what_is_off_the_screen_and_fires_again_at_any_talent()
    {
        using var run = Quiet();
        // Half a unit beyond the right edge of the view, this dummy is close enough to be struck
        // if the screen were not respected.
        var beside = run.AddDummy(new Vector2(Camera.Main!.View.Max.X + 0.5f, 0)).Require<Base_Data>();
        var above = run.AddDummy(new Vector2(0, 8)).Require<Base_Data>();
        var once = run.Advance(0.1f).WithTalent(TalentID.lightning, 5).Advance(1).DamageDealt;
        // Magnet is a passive, so the damage added in the next second must come from lightning,
        // set off by the taking of another talent.
        run.WithTalent(TalentID.magnet).Advance(1);

        Assert.Equal(beside.maxHp, beside.hp);
        Assert.True(once > 0 && run.DamageDealt > once && above.hp < above.maxHp);
    }

    [Fact]
    public void Saws_that_have_sunk_back_cut_nothing_but_super_saws_never_sink()
    {
        using var run = Quiet().WithRingOfDummies(radius: 2).WithRingOfDummies(radius: 3).WithTalent(TalentID.sawBlade);
        var life = ResourcesData.GetTalentDatabase<SawBladeDatabase>().timeLife;
        // Waits until half a second past the blades' lifetime, then returns only the damage of the
        // following second. That window falls into the rest of an ordinary saw, while a super saw
        // is still cutting.
        float DamageWhileResting()
        {
            var before = run.Advance(life + 0.5f).DamageDealt;
            return run.Advance(1).DamageDealt - before;
        }

        Assert.Equal(0, DamageWhileResting());
        run.WithTalent(TalentID.sawBlade, TalentDatabase.MaxLevel);
        Assert.True(DamageWhileResting() > 0);
    }

    [Fact]
    public void Axes_are_five_units_out_half_a_second_after_the_throw()
    {
        using var run = Quiet().WithTalent(TalentID.axe, 2).Advance(0.5f);

        var axes = Scene.FindAll<Axe>().Where(axe => axe.IsLive).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are axes to measure.
        Assert.NotEmpty(axes);
        Assert.All(axes, axe => Assert.Equal(5, axe.Position.DistanceTo(run.Hero.Position), 0.4f));
    }

    [Fact]
    public void A_black_hole_drags_an_enemy_in_but_only_hurts_a_boss()
    {
        using var run = Quiet().Undying();
        var boss = run.AddTameBoss("Boss1", 6, 0);
        // A boss that cannot walk can only be moved by the hole, so any shift from its place is
        // the hole's doing.
        boss.Require<Enemy_Motor>().speed = 0;
        var enemy = run.AddDummy(new Vector2(6, 4));
        var hole = run.Spawn(BlackHoleTemplates.Normal, default).Require<BlackHole>();
        (hole.damager, hole.Range, hole.timeLife, hole.timeImpact) = (new Damager { damage = 1 }, 3, 2, 0.5f);
        var bossPlace = boss.Position;
        run.Advance(Time.RealDelta);
        // The target is (6, 2), two units from the boss at (6, 0) and two from the dummy at (6,
        // 4). Both are inside the range of 3, so their different fates do not come from distance.
        hole.Action(bossPlace + new Vector2(0, 2));
        run.Advance(2);

        Assert.True(enemy.Position.IsNear(hole.Position));
        Assert.True(boss.Position.IsNear(bossPlace));
        Assert.True(boss.Require<Base_Data>() is var health && health.hp < health.maxHp);
    }

    [Fact]
    public void A_rocket_that_arrives_before_its_timer_explodes_once()
    {
        using var run = Quiet();
        // The dummy stands three units beside the line of flight, where the explosion reaches it.
        run.AddDummy(new Vector2(50, 3));
        var rocket = run.Spawn(RocketTemplates.Normal, default).Require<Rocket>();
        (rocket.damager, rocket.timeLife, rocket.pointerMovement.speed) = (new Damager { damage = 7 }, 3, 50);
        rocket.Fire(Planar.Right);

        // Six seconds run well past the timer of three, so a second explosion at its end would
        // show as 14.
        Assert.Equal(7, run.Advance(6).DamageDealt);
    }

    [Theory]
    [InlineData("Rocket")]
    [InlineData("Cyclone")]
    public void A_shot_that_arrives_before_its_timer_leaves_its_next_life_alone(string kind)
    {
        using var run = Quiet();
        var source = kind == "Rocket" ? RocketTemplates.Normal : CycloneTemplates.Normal;
        HoveringShot Launch()
        {
            var shot = run.Spawn(source, default).Require<HoveringShot>();
            (shot.damager, shot.timeLife, shot.pointerMovement.speed) = (new Damager { damage = 1 }, 3, 50);
            shot.Fire(Planar.Right);
            return shot;
        }

        // It hovers for a second and arrives a second later, well before its timer of three.
        var first = Launch();
        run.Advance(3.2f);
        Assert.False(first.IsLive);

        // Reused, it must outlive the moment at which the first life's timer would have ended it.
        var second = Launch();
        // After 1.9 seconds the second shot is just short of its own arrival at two, so only a
        // timer left from the first life could have ended it.
        run.Advance(1.9f);
        // The test proves something only if the pool really handed out the same object again.
        Assert.Same(first, second);
        Assert.True(second.IsLive);
    }

    [Fact]
    public void The_falling_fist_spares_what_stood_under_it_and_hurts_what_walks_in_after()
    {
        using var run = Quiet();
        run.AddDummy(new Vector2(5, 0));
        var fist = run.Spawn(PunchWaveTemplates.Fist, new Vector2(5, 0)).Require<LanCasterAttack>();
        fist.SetupAndCreatLancaster(new Damager { damage = 1 }, count: 0, isSuper: false);
        // Runs past the landing, so the dummy under the fist has been there for the whole fall and
        // the impact.
        run.Advance(LanCasterAttack.FallSeconds + 0.3f);
        Assert.Equal(0, run.DamageDealt);

        var walker = run.AddDummy(new Vector2(9, 0));
        run.Advance(0.1f);
        // The walker waits at 9, out of reach, and is moved in only once the fist is down. A total
        // of 1 then allows for a single hit.
        walker.Position = new Vector2(5.5f, 0);
        run.Advance(0.3f);
        Assert.Equal(1, run.DamageDealt);
    }

    [Fact]
    public void Drills_bounce_inside_the_view()
    {
        using var run = Quiet().WithTalent(TalentID.drillShot, 4).Advance(0.1f);
        var drills = Scene.FindAll<Drill>().ToList();
        var starts = drills.Select(drill => drill.direction).ToList();
        for (var i = 0; i < 30; i++)
        {
            run.Advance(0.1f);
            // The view is grown by a hundredth of a unit so that rounding at the edge does not
            // count as leaving.
            Assert.All(drills, drill => Assert.True(Camera.Main!.View.Grown(0.01f).Contains(drill.Position)));
        }
        // Changed directions show that the drills did reach an edge; without this they might have
        // stayed inside simply by not getting that far.
        Assert.NotEqual(starts, drills.Select(drill => drill.direction));
    }

    [Fact]
    public void One_sandal_is_out_at_a_time_and_walking_over_it_at_rest_throws_it_again()
    {
        using var run = Quiet().WithTalent(TalentID.sandal);
        // Fails unless exactly one sandal is live, so every use of it below also checks the limit.
        Sandal Only() => Assert.Single(Scene.FindAll<Sandal>(), sandal => sandal.IsLive);
        // A sandal at rest has canMove false. Placing the hero on it must set it moving again.
        run.Advance(0.1f).AdvanceUntil(() => !Only().canMove);
        run.Hero.Position = Only().Position;
        run.Advance(0.1f);
        Assert.True(Only().canMove);

        // Left alone, the sandal ends its life, and a new one must be thrown within three seconds.
        run.AdvanceUntil(() => !Scene.FindAll<Sandal>().Any(sandal => sandal.IsLive));
        run.AdvanceUntil(() => Scene.FindAll<Sandal>().Any(sandal => sandal.IsLive), seconds: 3);
    }

    [Fact]
    public void Enemies_chase_the_first_decoy_made_and_the_end_of_any_decoy_sends_them_back()
    {
        using var run = Quiet().Undying();
        HologramPerson Decoy(float x, float seconds)
        {
            var decoy = run.Spawn(HologramTemplates.Normal, new Vector2(x, 0)).Require<HologramPerson>();
            decoy.SetupTimeHolding(seconds);
            return decoy;
        }
        // Records the value of each status event, so the check below covers both what was sent and
        // how often.
        List<object?> posted = [];
        EventDispatcher.AddEvent(EventID.ChangeStatusHologram, posted.Add);

        var first = Decoy(-9, seconds: 2);
        var second = Decoy(9, seconds: 9);
        Assert.Same(first, HologramPerson.Instance);

        // The first decoy's end posts one false even though the second is still active. Instance
        // keeps pointing to the first, so a non-null Instance does not mean that a decoy is
        // active.
        run.AdvanceUntil(() => !first.isActive, seconds: 2);
        Assert.Equal([false], posted);
        Assert.True(second.isActive);
        Assert.Same(first, HologramPerson.Instance);
    }

    [Fact]
    public void No_decoy_outlives_its_scene()
    {
        using var run = Quiet();
        // Thirty seconds are far more than the scene change takes, so the decoy cannot simply have
        // expired when Instance is found null.
        run.Spawn(HologramTemplates.Normal, new Vector2(3, 0)).Require<HologramPerson>().SetupTimeHolding(30);
        Assert.NotNull(HologramPerson.Instance);

        LoadingManager.LoadScene("GameMenu");
        run.Game.Advance(3);
        Assert.Equal("GameMenu", LoadingManager.sceneCurrent);
        Assert.Null(HologramPerson.Instance);
    }

    private static TestRun Quiet() => TestRun.Start().WithoutBasicAttack();
}
