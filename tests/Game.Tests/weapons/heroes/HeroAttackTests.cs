/*
 * Checks the weapons that belong to a single hero, going through HeroKit so that most tests can
 * run for several heroes by name. A kit names the hero and two talents, Attack and Weapon; damage
 * from Hero_Attack is counted apart from the rest to tell the two from each other.
 * WithOnlyOwnWeapons removes the turret so that its shots do not enter the result. The last tests
 * look at single effects: sight in the dark, freezing, and blades that break.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each hero's own weapons.</summary>
public class HeroAttackTests
{
    public static TheoryData<string> EveryHero => [.. HeroKit.All.Select(kit => kit.Name)];

    [Theory, MemberData(nameof(EveryHero))]
    public void A_basic_attack_kills_before_and_after_a_revive(string name)
    {
        var kit = HeroKit.Of(name);
        using var run = TestRun.Start(kit.Hero).WithOnlyOwnWeapons();
        KillASlime();

        run.Hero.Kill();
        GamePlay_LoadCharacter.Instance.Revive(kit.Hero);
        // The turret has to be removed again because the revive brings in a hero that may carry a
        // new one.
        run.WithOnlyOwnWeapons().Advance(1);
        KillASlime();

        void KillASlime()
        {
            var slime = run.Undying().Spawn("Slime", 2.5f, 0).Require<Base_Data>();
            run.AdvanceUntil(() => !slime.isLife, seconds: 2.9f);
        }
    }

    [Theory]
    [InlineData("Andor")]
    [InlineData("Woodie")]
    [InlineData("Hadad")]
    [InlineData("Sawber")]
    [InlineData("Grove")]
    [InlineData("Rylai")]
    public void The_blow_waits_for_the_clips_event(string name)
    {
        using var run = TestRun.Start(HeroKit.Of(name).Hero);
        var figure = run.Hero.RequireInChildren<Rig>();
        // A rig at time scale 0 never reaches the event in its clip, so four seconds beside
        // targets must pass without a blow.
        figure.TimeScale = 0;
        run.WithRingOfDummies().Advance(4);
        Assert.Equal(0, run.DamageDealtBy<Hero_Attack>());

        figure.TimeScale = 1;
        Assert.True(run.Advance(2).DamageDealtBy<Hero_Attack>() > 0);
    }

    [Theory, MemberData(nameof(EveryHero))]
    public void A_heros_two_talents_hurt_far_more_at_the_last_level(string name)
    {
        var kit = HeroKit.Of(name);
        Assert.All(
            [kit.Attack, kit.Weapon],
            talent =>
            {
                var (first, last) = (Damage(talent, 1), Damage(talent, TalentDatabase.MaxLevel));
                Assert.True(first > 0 && last > 1.5f * first, $"{talent} deals {first} and then {last}");
            }
        );

        float Damage(TalentID talent, int level)
        {
            using var run = TestRun
                .Start(kit.Hero)
                .WithOnlyOwnWeapons()
                .WithTalent(talent, level)
                .WithField()
                .Advance(15);
            var basic = run.DamageDealtBy<Hero_Attack>();
            // The Attack talent is judged by the basic attack alone and the Weapon talent by
            // everything else. Without the split, the steady basic damage would hide how much the
            // weapon gains.
            return talent == kit.Attack ? basic : run.DamageDealt - basic;
        }
    }

    [Theory]
    [InlineData(GameMode.normal, true)]
    [InlineData(GameMode.darkDungeon, false)]
    public void The_dark_shortens_a_heros_sight(GameMode mode, bool shoots)
    {
        using var run = TestRun.Start(HeroID.hero2, mode, stage: 1);
        // Six units is within sight in the normal mode and beyond it in the dark one, so the same
        // dummy gives both answers.
        run.AddDummy(new Vector2(6, 0));
        Assert.Equal(shoots, run.Advance(4).DamageDealtBy<Raphen_Attack>() > 0);
    }

    [Fact]
    public void A_snowball_freezes_and_its_victim_thaws()
    {
        using var run = TestRun.Start(HeroID.hero9);
        var treant = run.Spawn("Treant", 5, 0).Require<Enemy_Affect>();
        // Disarming the hero stops further snowballs, which could freeze the treant anew before
        // the 2.5 seconds are over.
        run.AdvanceUntil(() => treant.IsFreeze, seconds: 3).Unarmed().Advance(2.5f);
        Assert.False(treant.IsFreeze);
    }

    [Fact]
    public void A_halo_blade_breaks_after_its_touches_and_is_mended_by_the_next_volley()
    {
        using var run = TestRun.Start(HeroID.hero9).WithTalent(TalentID.RylaiHaloBlade).Advance(0.5f);
        var halo = run.Hero.RequireInChildren<Rylai_AttackHalo>();
        var blade = halo.saws[0];
        // The ring has the radius of the halo, so the dummies stand in the blades' path and use up
        // the first blade's touches.
        run.WithRingOfDummies(10, halo.radius).Advance(1.2f);
        Assert.False(blade.normalObj.IsActive);

        var dealt = run.DamageDealtBy<Rylai_AttackHalo>();
        // Reads the total again after one second: broken blades must add nothing, although the
        // dummies are still in their path.
        Assert.Equal(dealt, run.Advance(1).DamageDealtBy<Rylai_AttackHalo>());
        // The next volley has to come within one timeAttack, and new damage is the sign that the
        // blades are whole again.
        run.AdvanceUntil(() => run.DamageDealtBy<Rylai_AttackHalo>() > dealt, halo.timeAttack);
    }
}
