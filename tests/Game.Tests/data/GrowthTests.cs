/*
 * Checks the arithmetic of growth: the price of the next level, the stats that a level or skill
 * points give, the value and price of general upgrades, and the order of special upgrades. The
 * helpers at the end find an entry in ResourcesData by its class, and a level set through one
 * lookup is seen by the next. Tests therefore set a level first and then read prices or stats.
 * Expected stats are mostly factors of the loaded base data, so new base numbers don't break them,
 * whereas prices are fixed numbers.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The rules that turn saved levels into prices and stats, checked against whatever the files now hold.</summary>
public sealed class GrowthTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The columns are the level, then the prices for hero, craze, fronzy and vehicle. From level
    /// 10 the hero's price climbs by 1800 a level (10800 + 19 * 1800 = 45000 at 29) while both
    /// drones stay flat; the vehicle's is 60 + 30 * level throughout these rows.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 1000, 1500, 90)]
    [InlineData(10, 10800, 5800, 8400, 360)]
    [InlineData(11, 12600, 5800, 8400, 390)]
    [InlineData(29, 45000, 5800, 8400, 930)]
    public void The_next_level_has_its_price(int level, int hero, int craze, int fronzy, int vehicle)
    {
        Hero<AndorDatabase>().level = Drone<CrazeDatabase>().level = Drone<FronzyDatabase>().level = level;
        Vehicle<VehicleHealDatabase>().level = level;

        Assert.Equal(hero, Hero<AndorDatabase>().priceUpgrade);
        Assert.Equal(craze, Drone<CrazeDatabase>().priceUpgrade);
        Assert.Equal(fronzy, Drone<FronzyDatabase>().priceUpgrade);
        Assert.Equal(vehicle, Vehicle<VehicleHealDatabase>().priceUpgrade);
    }

    [Fact]
    public void Skill_points_raise_a_copy_of_the_heros_stats()
    {
        var grove = Hero<GroveDatabase>();
        var before = grove.GetData();
        grove.level = 18;
        grove.SetLevelSkill(1, 5);
        grove.SetLevelSkill(2, 2);
        grove.SetLevelSkill(3, 9);
        // Nine points in the third skill leave this ratio alone; the tenth, set next, lifts it to
        // 1.5.
        Assert.Equal(before.ratioDamge, grove.GetData().ratioDamge);
        grove.SetLevelSkill(3, 10);

        var after = grove.GetData();

        // Points left are the level less those spent: 18 - 5 - 2 - 10 = 1.
        Assert.Equal(1, grove.upgradePoint);
        Assert.Equal(before.damage * 1.6f, after.damage, Tolerance);
        Assert.Equal(before.maxHp * 1.2f, after.maxHp, Tolerance);
        Assert.Equal(before.timeMainSkill * 2, after.timeMainSkill, Tolerance);
        Assert.Equal(1.5f, after.ratioDamge);
        // The raised stats go into what GetData returns. If they were written to the base data,
        // each further call would raise them again.
        Assert.Equal(before.damage, grove.data.damage);
    }

    [Fact]
    public void Drones_and_vehicles_grow_by_the_rule_of_their_kind()
    {
        var fronzy = Drone<FronzyDatabase>();
        fronzy.level = 6;
        // Kinds differ in their rule: at level 6 the freeze time gains a flat 0.5, while the
        // skill's damage is multiplied by 1.1.
        Assert.Equal(fronzy.data.timeFreezeSkill + 0.5f, fronzy.GetData().timeFreezeSkill, Tolerance);
        Assert.Equal(fronzy.data.damageSkill * 1.1f, fronzy.GetData().damageSkill, Tolerance);

        var shield = Vehicle<VehicleShieldDatabase>();
        // GetData takes the level as an argument here, so the vehicle's own level needn't be set;
        // GetSource below does follow that level and changes from 29 to 30.
        Assert.Equal(shield.data.timeShield * 1.4f, shield.GetData(11).timeShield, Tolerance);
        shield.level = 29;
        Assert.Same(shield.source, shield.GetSource());
        shield.level = 30;
        Assert.Same(shield.sourceSpecial, shield.GetSource());
        // At level 30 the shield must still last less than the base attack time, so that there is
        // a gap between two shields.
        Assert.True(shield.GetData(30).timeShield < shield.data.timeAttack, "The shield would never drop.");
    }

    /// <summary>
    /// Each row has a price in just one currency, and the tuple proves that the other two are zero.
    /// Health gains 500 a level (52 * 500 = 26000). A level can have a price and yet no value, as
    /// critX10 at 25 does.
    /// </summary>
    [Theory]
    [InlineData(GeneralUpgradeID.increaseDamage, 5, 50, 700, 0, 0)]
    [InlineData(GeneralUpgradeID.increaseHp, 52, 26000, 27500, 0, 0)]
    [InlineData(GeneralUpgradeID.increaseHp, 55, 27500, 30000, 0, 0)]
    [InlineData(GeneralUpgradeID.decreaseDamageBoss, 0, 0, 0, 50, 0)]
    [InlineData(GeneralUpgradeID.decreaseDamageBoss, 9, 7.5f, 0, 250, 0)]
    [InlineData(GeneralUpgradeID.increaseBaseDamageSpirit, 30, 24, 0, 650, 0)]
    [InlineData(GeneralUpgradeID.critX10, 70, 2, 0, 0, 60)]
    [InlineData(GeneralUpgradeID.critX10, 25, 0, 0, 0, 20)]
    public void An_upgrade_has_its_value_and_one_price(
        GeneralUpgradeID id,
        int level,
        float value,
        int gold,
        int gems,
        int coins
    )
    {
        var upgrade = ResourcesData.GetGeneralUpgradeDatabase(id)!;
        upgrade.level = level;

        Assert.Equal(value, upgrade.GetCurrentValue());
        Assert.Equal(
            (gold, gems, coins),
            (upgrade.GetPriceGold(level), upgrade.GetPriceGem(level), upgrade.GetPriceAncientCoin(level))
        );
    }

    /// <summary>
    /// The ladder isn't climbed in numeric order: 2 leads to 1 and 1 leads to 3. Level 100 answers
    /// -1 instead of a further rung.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(100, -1)]
    public void The_ladder_of_specials_leads_from_rung_to_rung(int level, int next) =>
        Assert.Equal(next, SpecialUpgrade.GetNextLevel(level));

    /// <summary>
    /// Single throws unless exactly one entry has this class, so a missing or doubled entry fails
    /// here and not in a puzzling number later.
    /// </summary>
    private static T Hero<T>() => ResourcesData.GetHeroDatabases().OfType<T>().Single();

    private static T Drone<T>() => ResourcesData.GetDroneDatabases().OfType<T>().Single();

    private static T Vehicle<T>() => ResourcesData.GetVehicleDatabases().OfType<T>().Single();
}
