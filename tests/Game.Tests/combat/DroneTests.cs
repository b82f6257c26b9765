/*
 * Starts the play scene with a chosen drone and judges it by where it hovers, by the damage booked
 * to Drone_Attack or Drone_Skill, and by the hero's health. Several tests revive the hero first,
 * because the drone and its button must then serve the new hero. Stats reads the drone's own
 * numbers, so those expectations follow the game data.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each drone beside a real hero in the real play scene.</summary>
public sealed class DroneTests
{
    public static TheoryData<DroneID> EveryDrone => [.. Allies.Drones];

    [Theory, MemberData(nameof(EveryDrone))]
    public void A_drone_follows_and_attacks_also_after_a_revive(DroneID id)
    {
        using var run = TestRun.Start(drone: id);
        FollowsAndAttacks(Planar.Right);
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero2);
        FollowsAndAttacks(Planar.Down);

        void FollowsAndAttacks(Vector2 way)
        {
            // Two seconds at rest let the drone settle. Its place is 1.5 left of and 1.5 above the
            // hero whichever way the hero last went.
            run.Steer(way).Advance(1.5f).Steer(Vector2.Zero).Advance(2);
            Assert.True(run.Drone().Position.DistanceTo(run.Hero.Position + new Vector2(-1.5f, 1.5f)) < 0.05f);

            // The damage total runs on from the first pass to the second, so only growth proves an
            // attack by the drone after the revive.
            var before = run.DamageDealtBy<Drone_Attack>();
            var dummy = run.AddDummy(run.Drone().Position + Planar.Up * 2.5f);
            Assert.True(run.Advance(3).DamageDealtBy<Drone_Attack>() > before);
            dummy.SetActive(false);
        }
    }

    [Theory]
    [InlineData(DroneID.craze)]
    [InlineData(DroneID.fronzy)]
    [InlineData(DroneID.tornado)]
    [InlineData(DroneID.dragon)]
    [InlineData(DroneID.water)]
    [InlineData(DroneID.ufo)]
    [InlineData(DroneID.shark)]
    public void The_button_casts_one_charge_for_a_revived_hero_and_the_skill_ends(DroneID id)
    {
        using var run = TestRun.Start(drone: id);
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        run.Advance(1).WithRingOfDummies(16, 4);

        var dealt = run.Click("DroneSkill").Advance(10).DamageDealtBy<Drone_Skill>();

        Assert.True(dealt > 0);
        // Ten seconds have let the skill end. An equal total after a second click shows both that
        // nothing lingers and that no second charge was cast.
        Assert.Equal(dealt, run.Click("DroneSkill").Advance(3).DamageDealtBy<Drone_Skill>());
    }

    [Fact]
    public void A_fallen_hero_cannot_spend_the_charge()
    {
        using var run = TestRun.Start(drone: DroneID.water);
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero2);
        // Health is written directly, without a hit, and the charge must still be there after the
        // button is pressed.
        run.Hero.Require<Base_Data>().hp = 0;
        var button = GamePlay_LoadCharacter.Instance.droneSkillLoader;
        button.Select();
        Assert.Equal(1, button.Quantity);
    }

    [Fact]
    public void First_aid_heals_the_hero_in_play_once_a_second()
    {
        using var run = TestRun.Start(drone: DroneID.coron);
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        var (health, stats) = (run.Hero.Require<Base_Data>(), Stats<CoronData>(run));
        health.hp = 1;
        // The two spare seconds would expose a heal that runs on. Healing 3 a second for 5
        // seconds, for example, must end at exactly 1 + 15 = 16.
        run.Click("DroneSkill").Advance(stats.timeSkill + 2);
        Assert.Equal(1 + stats.damageHeal * stats.timeSkill, health.hp);
    }

    [Fact]
    public void The_overcharge_shocks_five_times_as_often_and_its_pulses_do_not_pile_up()
    {
        using var run = TestRun.Start(drone: DroneID.electric).Advance(1);
        var stats = Stats<ElectricData>(run);
        run.AddDummy(run.Drone().Position + Planar.Up);
        // Damage divided by the damage of one shock gives the number of shocks. With a skill of 5
        // seconds and an attack each second, 25 are expected and 23 to 28 pass; pulses that piled
        // up would go beyond that.
        var shocks =
            run.Click("DroneSkill").Advance(stats.timeSkill + 0.3f).DamageDealtBy<Drone_Attack>() / stats.damage;
        var expected = 5 * stats.timeSkill / stats.timeAttack;
        Assert.InRange(shocks, expected - 2, expected + 3);
    }

    [Theory]
    [InlineData(DroneID.fronzy)]
    [InlineData(DroneID.shark)]
    public void A_sweeping_skill_hits_each_enemy_once(DroneID id)
    {
        using var run = TestRun.Start(drone: id).WithoutBasicAttack().Advance(2);
        // The drone's basic attack would also lower the slime's health, so its routines are
        // stopped and only the sweep is measured.
        run.Drone().Require<Drone_Attack>().StopAllRoutines();
        var health = run.Spawn(Templates.Require("Slime"), run.Drone().Position + Planar.Up * 3).Require<Base_Data>();
        health.hp = health.maxHp = 100_000;
        var damage = id == DroneID.shark ? Stats<SharkData>(run).damageSkill : Stats<FronzyData>(run).damageSkill;

        run.Click("DroneSkill").Advance(3);

        Assert.Equal(damage, health.maxHp - health.hp);
    }

    [Fact]
    public void The_barrage_holds_its_fire_while_the_game_is_paused()
    {
        using var run = TestRun
            .Start(drone: DroneID.craze)
            .Click("DroneSkill")
            .Advance(0.5f)
            .Click("Pause")
            .Advance(0.1f);
        // Rockets must already be out when the pause begins, or an unchanged count would prove
        // nothing.
        var rockets = Scene.FindAll<BulletCurve>().Count;
        run.Advance(1);
        Assert.NotEqual(0, rockets);
        Assert.Equal(rockets, Scene.FindAll<BulletCurve>().Count);
    }

    /// <summary>
    /// The cast throws if T is not the data class of the drone the run was started with.
    /// </summary>
    private static T Stats<T>(TestRun run)
        where T : DroneData => (T)run.Drone().Require<Drone_Data>().currentData;
}
