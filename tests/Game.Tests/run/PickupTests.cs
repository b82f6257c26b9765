/*
 * Drives a test run and checks what collecting things changes in GamePlay_Data, in GameDatas and
 * on the hero. The experience test writes Exp directly; the others spawn pickups or a crate at
 * chosen spots, let game time pass, and then compare counts, health or visibility.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What is collected in a run, and what it does.</summary>
public sealed class PickupTests
{
    /// <summary>
    /// With exponent 2, level 1 needs 100 and level 2 needs 400, so 600 gives level 3 with 100
    /// left, while exactly 100 is not enough to rise. With 1.5 the second need is 200: 301 - 100 -
    /// 200 = 1. With -1 and 200 the climb ends at level 2, and 5000 - 100 = 4900 stays unspent.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 1, 100)]
    [InlineData(2, 600, 3, 100)]
    [InlineData(1.5f, 301, 3, 1)]
    [InlineData(-1, 5000, 2, 4900)]
    [InlineData(200, 5000, 2, 4900)]
    public void Experience_levels_up_only_above_the_need_and_stops_where_the_curve_breaks(
        float exponent,
        int gain,
        int level,
        int left
    )
    {
        using var run = TestRun.Start();
        GamePlay_Data.Instance.valueDiamondForLevel = exponent;
        GamePlay_Data.Exp += gain;
        Assert.Equal((level, left), (GamePlay_Data.Level, GamePlay_Data.Exp));
    }

    [Fact]
    public void A_gem_hops_away_then_homes_in_carrying_the_worth_of_those_that_vanished()
    {
        using var run = TestRun.Start();
        run.Spawn(Pickups.GemMedium, new Vector2(0, 15));
        run.Advance(61);
        Assert.Equal(0, GamePlay_Data.GetCountDiamond("GemMedium"));

        var gem = run.Spawn(Pickups.GemSmall, new Vector2(0.8f, 0));
        run.Advance(0.25f);
        Assert.True(gem.Position.X > 1.5f);
        run.AdvanceUntil(() => !gem.IsActive, seconds: 1);
        // The small gem is the only one picked up, so the 80 includes what the vanished medium gem
        // left in ExpSave, which is now empty.
        Assert.Equal((80, 0), (GamePlay_Data.Exp, GamePlay_Data.ExpSave));
    }

    [Theory]
    [InlineData(GameMode.normal, 10)]
    [InlineData(GameMode.arena, 2)]
    [InlineData(GameMode.endless, 5)]
    public void Pickups_pay_what_they_show(GameMode mode, int gold)
    {
        using var run = TestRun.Start(mode: mode);
        static int Pieces() => ResourcesData.GetEquipmentDatabases().Sum(kind => kind.GetEquipments().Count);
        var (gems, coins, pieces) = (GameDatas.Gem, GameDatas.AncientCoin, Pieces());
        run.Hurt(run.Stats().maxHp * 0.9f);
        foreach (var name in new[] { "Gold", "Gem", "AncientCoin", "Equipment", "Meat" })
            run.Spawn(name, 0.5f, 0);
        run.Spawn("HealthPotion", 5, 0).Require<HealthPotion>().Fire(new Vector2(0.5f, 0));

        run.Advance(4);
        Assert.Equal(
            (gold, gems + 10, coins + 1, pieces + 1),
            (GamePlay_Data.Gold, GameDatas.Gem, GameDatas.AncientCoin, Pieces())
        );
        // The blow leaves 0.1 of full health; the meat and the potion add 0.3 and 0.36 between
        // them.
        Assert.Equal(0.1f + 0.3f + 0.36f, run.Stats().hp / run.Stats().maxHp, 0.001f);
    }

    [Fact]
    public void A_crate_stays_away_while_two_of_its_drops_lie_untaken()
    {
        using var run = TestRun.Start().Unarmed();
        var crate = run.Spawn(Pickups.ItemBox, new Vector2(0, 15)).Require<ItemBox>();
        for (var drops = 0; drops < 2; drops++)
        {
            run.AdvanceUntil(() => crate.IsVisible, seconds: 51);
            crate.TakeDamage(new Damager());
            crate.TakeDamage(new Damager());
        }
        // In the loop the crate came back within 51 seconds, so 60 seconds without it shows that
        // the two drops hold it back. Taking one of them is enough to let it return.
        run.Advance(60);
        Assert.False(crate.IsVisible);

        var drop = Scene.FindAll<Item>().MinBy(item => item.Position.DistanceTo(crate.Position))!;
        drop.Pick(run.Hero);
        run.AdvanceUntil(() => crate.IsVisible, seconds: 55);
    }
}
