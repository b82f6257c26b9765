/*
 * Takes vehicles through their whole life in the play scene: parked by VehicleSpawner, charged by
 * the hero's presence, then drawn along and at work. Park sets one out to be hooked, while Hook
 * gives a test one already in the train. The train joins the hero's Knot_Head to the Knot_Body of
 * each carriage, and GamePlay_Data.KnotBodys lists them. A revive brings a new hero, so several
 * tests check that the train or the spawner starts afresh with it.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Parking, hooking and each vehicle's work, in the real play scene.</summary>
public sealed class VehicleTests
{
    [Fact]
    public void Vehicles_are_parked_at_the_nearest_free_point_until_the_budget_is_spent_and_a_revive_renews_it()
    {
        using var run = TestRun.Play().WithoutWaves().Undying();
        GamePlay_Controller.Instance.CloseBoard(nameof(BoardDescribeLevel));
        var spawner = VehicleSpawner.Instance;
        float Away(Entity place) => place.Position.DistanceTo(run.Hero.Position);

        var first = Assert.Single(spawner.vehicles);
        // The list childs holds the free points, so none of them may be nearer to the hero than
        // the vehicle already parked.
        Assert.All(spawner.childs, point => Assert.True(Away(point) >= Away(first)));

        spawner.max = 1;
        run.Advance(17);
        Assert.Equal(1, spawner.max);
        run.Advance(21);
        // A parked vehicle takes its point out of childs. Two have been parked by now, the one at
        // the start and the one the budget of 1 allowed.
        Assert.Equal(spawner.Entity.Children.Count - 2, spawner.childs.Count);

        var parked = spawner.vehicles.ToList();
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        Assert.All(parked, vehicle => Assert.False(vehicle.IsActive));
        run.Advance(0.1f);
        Assert.Single(spawner.vehicles);
    }

    [Fact]
    public void Hooking_takes_two_unbroken_seconds_and_a_parked_weapon_is_silent()
    {
        using var run = TestRun.Start().WithoutBasicAttack().WithRingOfDummies(4, 4);
        var charge = run.Park(VehicleID.machineGun).Require<Vehicle_Charge>();

        // Stepping away breaks the charge after 1.5 seconds. The hero is then back for 1.9, so 3.4
        // seconds in all are not enough, and only 0.2 more complete an unbroken 2.
        run.Advance(1.5f).Hero.Position = new Vector2(2, 2);
        run.Advance(1).Hero.Position = Vector2.Zero;
        run.Advance(1.9f);
        Assert.False(charge.Used);
        Assert.Equal(0, run.DamageDealt);

        run.Advance(0.2f);
        Assert.True(charge.Used);
        Assert.Empty(VehicleSpawner.Instance.vehicles);
    }

    [Fact]
    public void The_train_snakes_along_the_heros_path_and_gathers_on_the_new_hero_after_a_revive()
    {
        using var run = TestRun.Start();
        var (first, second) = (run.Hook(VehicleID.heal), run.Hook(VehicleID.machineGun));
        var spacing = first.Require<Knot_Body>().size;
        run.Steer(Planar.Right).Advance(1).Steer(Vector2.Zero).Advance(0.5f);
        // Makes sure the train is stretched out before the revive, or finding it gathered
        // afterwards would mean nothing.
        Assert.NotEqual(run.Hero.Position, second.Position);
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero3);
        run.Advance(0.2f);
        // The new hero's path is one point long until it moves.
        Assert.Equal(run.Hero.Position, second.Position);

        // The hero ends 1.3 spacings above the corner. The first carriage, one spacing back, is
        // 0.3 above the corner and straight below the hero; the second, two back, is still 0.7
        // short of it on the level stretch.
        run.Steer(Planar.Right).Advance(1.5f).Steer(Planar.Up).AdvanceUntil(() => run.Hero.Position.Y > 1.3f * spacing);

        Assert.Equal(spacing, first.Position.DistanceTo(run.Hero.Position), 0.15f);
        Assert.Equal(0, second.Position.Y, 0.2f);
        Assert.True(second.Position.X < first.Position.X);
        Assert.True(run.WithRingOfDummies().Advance(1).DamageDealtBy<Vehicle_Attack>() > 0);
    }

    [Fact]
    public void Only_carriages_join_the_train_and_each_of_them_once()
    {
        using var run = TestRun.Start();
        var carriage = run.Hook(VehicleID.heal);
        var head = run.Hero.Require<Knot_Head>();
        // The carriage is already in the train and the crate has no Knot_Body, so neither call may
        // add anything. The revive must not count the carriage twice either.
        head.AddKnot(carriage);
        head.AddKnot(new Entity("Crate"));
        Assert.Equal([carriage.Require<Knot_Body>()], GamePlay_Data.KnotBodys);

        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        Assert.Equal(1, run.Advance(0.1f).Hero.Require<Knot_Head>().countKnot);
    }

    [Theory]
    [InlineData(VehicleID.machineGun)]
    [InlineData(VehicleID.freezeGun)]
    [InlineData(VehicleID.lightning)]
    [InlineData(VehicleID.burn)]
    public void An_armed_vehicle_hurts_and_hurts_more_at_its_top_level(VehicleID id)
    {
        // Each level gets a run of its own, so both start from the same state and damage from one
        // cannot leak into the other.
        float Damage(bool atTopLevel)
        {
            using var run = TestRun.Start().WithoutBasicAttack();
            run.Hook(id, atTopLevel);
            run.Steer(Planar.Right).Advance(1).Steer(Vector2.Zero);
            return run.WithRingOfDummies(20, 1.5f).WithRingOfDummies(30, 3).Advance(8).DamageDealt;
        }

        var plain = Damage(false);
        Assert.True(plain > 0);
        Assert.True(Damage(true) > plain);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Lightning_forks_only_at_the_top_level_and_lets_go_of_the_fallen(bool atTopLevel, int bolts)
    {
        using var run = TestRun.Start().WithoutBasicAttack();
        var weapon = run.Hook(VehicleID.lightning, atTopLevel).Require<Vehicle_Attack>();
        run.WithRingOfDummies(12, 3).Advance(0.3f);
        // After 0.3 seconds only the first volley has landed, so the damage is one hit for each
        // bolt.
        Assert.Equal(bolts * weapon.damage, run.DamageDealt);
        Assert.Equal(bolts, Scene.FindAll<Line>().Count(bolt => bolt.IsLive));

        // Losing the main target must end the forked bolt too, not just the one tied to it.
        weapon.target!.SetActive(false);
        run.Advance(0.2f);
        Assert.DoesNotContain(Scene.FindAll<Line>(), bolt => bolt.IsLive);
    }

    [Fact]
    public void The_shield_wagon_shields_for_its_time_and_hell_fire_hurries_it()
    {
        using var run = TestRun.Start();
        var wagon = run.Hook(VehicleID.shield).Require<Vehicle_Shield>();
        // The normal rhythm is read before hell fire changes timeAttack. It drops to a tenth for
        // the 1 second asked for and must then be exactly what it was.
        var (shield, rhythm) = (run.Hero.Require<Base_Shield>(), wagon.timeAttack);
        run.Advance(wagon.timeShield - 0.1f);
        Assert.True(shield.IsShield);
        run.Advance(0.4f);
        Assert.False(shield.IsShield);

        wagon.Require<Vehicle_HellFire>().HellFire(1);
        run.Advance(0.2f);
        Assert.True(shield.IsShield);
        Assert.Equal(rhythm / 10, wagon.timeAttack, 0.001f);
        run.Advance(1);
        Assert.Equal(rhythm, wagon.timeAttack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_medic_heals_its_share_and_throws_potions_only_at_the_top_level(bool atTopLevel)
    {
        using var run = TestRun.Start();
        var health = run.Hero.Require<Base_Data>();
        health.hp = 1;
        var medic = run.Hook(VehicleID.heal, atTopLevel).Require<Vehicle_Heal>();
        run.Advance(medic.timeAttack + 0.5f);
        // Two heals have happened, one on joining and one after timeAttack. With a maximum of 100
        // and a share of 5 percent, health would be 1 + 10 = 11.
        Assert.Equal(1 + 2 * health.maxHp * medic.percentageHeal / 100, health.hp, 0.01f);
        Assert.Empty(Scene.FindAll<HealthPotion>());

        var thrown = false;
        for (var heal = 3; heal <= 5; heal++)
        {
            run.Advance(medic.timeAttack);
            // Found potions are remembered over heals three to five, since one may be gone again
            // by the next look.
            thrown |= Scene.FindAll<HealthPotion>().Count > 0;
        }
        Assert.Equal(atTopLevel, thrown);
    }
}
