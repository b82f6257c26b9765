/*
 * Plays short fights with supporter heroes at the leader's side and judges them by position and
 * damage dealt. The tests that need a single supporter get it from Supported, which leaves the
 * leader unarmed so that the damage speaks for the supporter. They then kill it, advance the run
 * past its return and measure again.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Heroes who fight beside the player's own.</summary>
public class SupportHeroTests
{
    public static TheoryData<string> EveryHero => HeroAttackTests.EveryHero;

    [Fact]
    public void A_team_keeps_its_slots_around_whoever_is_in_play()
    {
        using var run = TestRun.Start(save: () => HeroKit.SaveFullTeam(HeroID.hero1));
        GamePlay_LoadCharacter.Instance.ChangeHero(HeroID.hero5);
        run.Steer(Planar.Up).Advance(2).Steer(Vector2.Zero).Advance(1);

        Assert.True(run.Hero.Position.Y > 3);
        Assert.All(
            GameDatas.GetHeroesTeam(HeroID.hero1),
            member =>
            {
                // Single throws unless exactly one supporter stands for each member. The team is
                // the one saved under hero1, although hero5 is in play by now.
                var supporter = Scene
                    .FindAll<Hero_Auto>()
                    .Single(auto => auto.Require<Hero_Data>().database.heroID == member.heroID);
                // Slot 1 lies at angle 0 and slot 3 at 45 * 2 = 90, each 2.5 from the leader.
                var slot = run.Hero.Position + Planar.Direction(45 * (member.slot - 1)) * 2.5f;
                Assert.InRange(supporter.Position.DistanceTo(slot), 0, 0.1f);
            }
        );
    }

    [Theory, MemberData(nameof(EveryHero))]
    public void A_supporter_fights_falls_and_returns_to_fight_as_before(string name)
    {
        using var run = Supported(HeroKit.Of(name), out var supporter).WithField();
        var before = run.Advance(8).DamageDealt;
        Assert.True(before > 0);

        // It falls just after it has begun an attack, which is when Rylai is in her cooldown. Kanika plays no clip.
        run.AdvanceUntil(() => supporter.RequireInChildren<Rig>().Current(1) is not null || name == "Kanika")
            .Advance(0.25f);
        supporter.Kill();
        Assert.True(Scene.Find<HeroAutoReborner>()!.IsLive);
        // DamageDealt is a running total, so the total at this point is kept and subtracted later.
        // The return has to fall between 15.9 and 16.1 after the kill.
        var atReturn = run.Advance(15.9f).DamageDealt;
        Assert.False(supporter.IsActive);

        run.Advance(0.2f);
        var health = supporter.Require<Hero_Data>();
        Assert.Equal(health.maxHp, health.hp);
        // A supporter that dealt 100 in its first 8 must deal 60 to 160 in the 8 after its return.
        Assert.InRange(run.Advance(8).DamageDealt - atReturn, 0.6f * before, 1.6f * before);
    }

    [Theory]
    [InlineData("Andor")]
    [InlineData("Sawber")]
    public void A_supporters_own_weapon_that_was_cut_short_fires_again(string name)
    {
        var kit = HeroKit.Of(name);
        using var run = Supported(kit, out var supporter).WithTalent(kit.Weapon).Advance(0.6f);
        supporter.Kill();
        run.Advance(16.1f).WithField().Advance(3);
        // Hero_Attack alone would make the two sides equal, so some other source must have dealt
        // damage.
        Assert.True(run.DamageDealt > run.DamageDealtBy<Hero_Attack>());
    }

    [Fact]
    public void A_returned_Sawber_grinds_again()
    {
        using var run = Supported(HeroKit.Of("Sawber"), out var supporter);
        supporter.Kill();
        run.Advance(16.1f);
        supporter.RequireInChildren<Rig>().TimeScale = 0;
        // Nothing has been put there to hit before this dummy, so the damage must come after the
        // return.
        run.Advance(3).AddDummy(supporter.Position + Planar.Left);
        Assert.True(run.Advance(1).DamageDealt > 0);
    }

    /// <summary>An unarmed leader with one supporter, on its right.</summary>
    private static TestRun Supported(HeroKit kit, out Entity supporter)
    {
        // The leader must be another hero than the supporter.
        var leader = kit.Hero == HeroID.hero1 ? HeroID.hero2 : HeroID.hero1;
        var run = TestRun
            .Start(leader, save: () => GameDatas.SetHeroesTeam(leader, [new(kit.Hero, 1)]))
            .Unarmed()
            .Advance(1);
        supporter = Scene.Find<Hero_Auto>()!.Entity;
        return run;
    }
}
