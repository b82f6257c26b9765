/*
 * Takes a passive in a bare run and measures what it changes: pickups, health, damage, speed or
 * critical hits. Expected values for healing and speed come from the same talent databases that
 * the game reads, so they follow a change of balance. The critical hit tests need no enemy, since
 * each read of the axe's damager rolls afresh and many reads give a distribution. Where a revive
 * matters, it comes after the talent is taken and before the measurement.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each passive changes what its card promises, and a revive loses none of it.</summary>
public sealed class PassiveTalentTests
{
    [Fact]
    public void The_magnet_picks_up_what_was_out_of_reach()
    {
        using var run = TestRun.Start();
        var gem = run.Spawn("GemSmall", 2.3f, 0);
        // Three seconds without a pickup prove that the gem lies beyond the hero's plain reach;
        // otherwise the magnet would get credit for nothing.
        run.Advance(3);
        Assert.True(gem.IsActive);

        run.WithTalent(TalentID.magnet).AdvanceUntil(() => !gem.IsActive, seconds: 3);
        Assert.True(GamePlay_Data.Exp > 0);
    }

    [Fact]
    public void The_energy_drink_heals_when_first_taken_and_then_only_on_its_beat()
    {
        using var run = TestRun.Start();
        var drink = ResourcesData.GetTalentDatabase<EnergyDrinkDatabase>();
        var health = run.Hero.Require<Hero_Data>();
        // Starting at half health leaves room for both heals, which the maximum would otherwise
        // cut short.
        health.hpCurrent = health.maxHp / 2;
        float Percent() => 100 * health.hp / health.maxHp;

        // Level 1 heals at once by percentageHeals[0]. Going to level 2 a tenth of a second later
        // must add nothing yet; percentageHeals[1] follows only after timeReloads[1]. Both arrays
        // are indexed by level minus one.
        run.WithTalent(TalentID.energyDrink).Advance(0.1f).WithTalent(TalentID.energyDrink, 2).Advance(0.1f);
        Assert.Equal(50 + drink.percentageHeals[0], Percent(), 0.01f);
        run.Advance(drink.timeReloads[1]);
        Assert.Equal(50 + drink.percentageHeals[0] + drink.percentageHeals[1], Percent(), 0.01f);
    }

    [Theory]
    [InlineData(TalentID.energyCube, TalentID.magnetic, 1.3f)]
    [InlineData(TalentID.bracer, TalentID.sawBlade, 1.3f)]
    [InlineData(TalentID.percentageCrit, TalentID.magnetic, 1.05f)]
    public void A_modifier_strengthens_a_weapon_also_after_a_revive(TalentID modifier, TalentID weapon, float gain)
    {
        // Level 0 of the modifier serves as the baseline. The revive comes after both talents are
        // taken, so a modifier that is lost with the old hero shows up as missing gain.
        float Damage(int level)
        {
            using var run = TestRun.Start().WithTalent(modifier, level).WithTalent(weapon, 3).Advance(0.1f);
            GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
            return run.WithoutBasicAttack().WithRingOfDummies(20, radius: 2).Advance(24).DamageDealt;
        }

        Assert.True(Damage(5) > gain * Damage(0));
    }

    [Fact]
    public void Surfboard_levels_compound_and_each_revived_hero_is_exactly_as_fast()
    {
        using var run = TestRun.Start();
        float Speed() => run.Hero.Require<Hero_Motor>().speed;
        // Each level multiplies the speed reached by the levels below it: two steps of 10 percent
        // give 1.21 times the start, not 1.2.
        float Expected(float start, int level) =>
            ResourcesData
                .GetTalentDatabase<SurfBoardDatabase>()
                .percentSpeed[..level]
                .Aggregate(start, (s, p) => s * (1 + p / 100));
        var plain = Speed();

        for (var level = 2; level <= 4; level++)
        {
            run.WithTalent(TalentID.surfBoard, level);
            Assert.Equal(Expected(plain, level), Speed(), 0.001f);
            // A revive that dropped the levels would leave the hero slower, and one that applied
            // them again would leave him faster, so the speed has to match exactly.
            GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
            run.Advance(0.1f);
            Assert.Equal(Expected(plain, level), Speed(), 0.001f);
        }
    }

    [Fact]
    public void About_three_hits_in_a_hundred_are_critical_and_deal_double()
    {
        using var run = TestRun.Start().WithTalent(TalentID.axe);
        var axe = run.Hero.RequireInChildren<Axe_Attack>();
        var hits = Enumerable.Range(0, 10_000).Select(_ => axe.damager).ToLookup(hit => hit.info, hit => hit.damage);

        // Three percent of 10,000 is 300. The margin of 60 is about three and a half standard
        // deviations, so a random miss is rare.
        Assert.InRange(hits[DamagerInfo.crit].Count(), 240, 360);
        Assert.Equal(
            2 * Assert.Single(hits[DamagerInfo.none].Distinct()),
            Assert.Single(hits[DamagerInfo.crit].Distinct())
        );
    }

    [Fact]
    public void Worn_equipment_adds_to_the_chance_of_a_critical_hit()
    {
        using var run = TestRun.Start();
        // Together with the three percent that a hero has anyway, 97 makes a critical hit certain,
        // so 100 reads in a row can be checked without chance.
        EquipmentValues.current.percentageCrit = 97;
        var axe = run.WithTalent(TalentID.axe).Hero.RequireInChildren<Axe_Attack>();

        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(DamagerInfo.crit, axe.damager.info));
    }

    [Theory, InlineData(GeneralUpgradeID.critX10, 20, 10), InlineData(GeneralUpgradeID.critX100, 30, 100)]
    public void A_great_critical_hit_comes_only_with_its_own_upgrade(GeneralUpgradeID upgrade, int rung, int factor)
    {
        using var run = TestRun.Start(save: () => RunScript.Buy(upgrade, rung)).WithTalent(TalentID.axe);
        var axe = run.Hero.RequireInChildren<Axe_Attack>();
        // The great hit is rare, hence the many rolls. The smallest damage seen stands for the
        // plain hit, and the others are expressed as multiples of it.
        var hits = Enumerable.Range(0, 50_000).Select(_ => axe.damager.damage).ToHashSet();

        // Either may also be doubled.
        var factors = hits.Select(damage => (int)MathF.Round(damage / hits.Min())).ToHashSet();
        Assert.Contains(factor, factors);
        // With critX10 only 1, 2, 10 and 20 may occur, so a factor of 100 slipping in from the
        // other upgrade would fail here.
        Assert.Subset(new HashSet<int> { 1, 2, factor, 2 * factor }, factors);
    }
}
