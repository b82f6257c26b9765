/*
 * Triggers main skills through UseSkill and follows them from their effect to their end. The
 * theories cover what the skills share: damage, protection while they last, and IsSkilling going
 * back to false, even after a second press. The remaining tests deal with what is particular to
 * one hero, namely Raphen's arrows, the ice age and Andor's whirl, the last of which reads the
 * animation curve directly and needs no run. Where damage is compared, the hero is unarmed so that
 * only the skill counts.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each hero's main skill.</summary>
public class HeroSkillTests
{
    /// <summary>Skills that keep the hero from harm while they last.</summary>
    private static readonly string[] Guarding = ["Andor", "Grove"];

    /// <summary>Every hero but those whose skill has a test of its own, as Raphen's frenzy does.</summary>
    public static TheoryData<string> HurtingSkills => [.. HeroKit.All.Select(kit => kit.Name).Except(["Raphen"])];

    [Theory, MemberData(nameof(HurtingSkills))]
    public void A_skill_hurts_for_a_while_and_then_leaves_nothing_behind(string name)
    {
        var guards = Guarding.Contains(name);
        using var run = TestRun.Start(HeroKit.Of(name).Hero).Unarmed().WithField().UseSkill().Advance(0.6f);
        var health = run.Hero.Require<Hero_Data>();
        // The hit lands 0.6 seconds into the skill. Health must stay full for the guarding heroes
        // and must drop for the others, so a guard given to the wrong hero fails as well.
        run.Hero.Hit(new Damager { damage = 1 });
        Assert.Equal(guards, health.hp == health.maxHp);

        var dealt = run.Advance(8).DamageDealt;
        Assert.True(dealt > 0);
        Assert.False(run.Hero.Require<Hero_Skill>().IsSkilling);
        // Targets are still around, so an unchanged total after three more seconds shows that no
        // part of the skill goes on working.
        Assert.Equal(dealt, run.Advance(3).DamageDealt);
    }

    [Theory]
    [InlineData("Andor")]
    [InlineData("Raphen")]
    [InlineData("Woodie")]
    [InlineData("Hadad")]
    [InlineData("Kanika")]
    [InlineData("Grove")]
    public void A_skill_pressed_twice_still_ends_so_that_talent_choices_can_open(string name)
    {
        using var run = TestRun.Start(HeroKit.Of(name).Hero).WithField().UseSkill().Advance(0.5f);
        var skill = run.Hero.Require<Hero_Skill>();
        Assert.True(skill.IsSkilling);
        // Calls the skill again while it is running. A second start that overlapped the first
        // could leave IsSkilling true for good.
        skill.Action();
        run.Advance(0.5f).AdvanceUntil(() => !skill.IsSkilling, seconds: 6);
    }

    [Fact]
    public void Raphens_frenzy_needs_no_target_and_stands_still_while_paused()
    {
        using var run = TestRun.Start(HeroID.hero2).UseSkill().Advance(1);
        var skill = run.Hero.Require<Raphen_Skill>();
        // No dummies were added, so the arrows in flight show that the skill fires without a
        // target.
        Assert.InRange(ArrowsInFlight(), 30, 40);

        run.Click("Pause");
        // Taken during the pause, both values must be the same two seconds later: no arrow may be
        // fired or end, and the skill's remaining time may not run down.
        var (arrows, left) = (ArrowsInFlight(), skill.loader.FillAmount);
        run.Advance(2);
        Assert.Equal((arrows, left), (ArrowsInFlight(), skill.loader.FillAmount));

        static int ArrowsInFlight() => Scene.FindAll<Bullet>().Count(arrow => arrow.IsLive);
    }

    [Fact]
    public void The_ice_age_freezes_all_on_it_and_nobody_beyond()
    {
        using var run = TestRun.Start(HeroID.hero9).Unarmed();
        // One treant stands 4 units away, on the ice, and the other 10 units away, outside it.
        var (near, far) = (run.Spawn("Treant", 4, 0), run.Spawn("Treant", 0, 10));
        run.UseSkill().Advance(1);
        Assert.True(near.Require<Enemy_Affect>().IsFreeze);
        Assert.False(far.Require<Enemy_Affect>().IsFreeze);
    }

    [Fact]
    public void Andors_whirl_turns_him_about_without_squeezing_him_to_a_sliver_behind_the_scenery()
    {
        // The whirl loops for the whole skill, so a figure that passed through zero width would keep vanishing.
        var whirl = Figure.Load("heroes/andor").Clips["whirl"];
        var width = whirl.Curves.Single(curve => curve.Part == Clip.Root && curve.Channel == Channel.ScaleX);
        // Dividing the clip into 260 steps takes 261 samples, so both the first and the last
        // moment are included.
        var samples = Enumerable.Range(0, 261).Select(i => width.At(whirl.Length * i / 260)).ToList();
        Assert.All(samples, scale => Assert.True(MathF.Abs(scale) >= 0.5f, $"{scale}"));
        // A negative scale is the mirrored figure. Since no sample lies between -0.5 and 0.5, the
        // curve has to jump from one side to the other instead of sliding through zero.
        Assert.Contains(samples, scale => scale < 0);
    }
}
