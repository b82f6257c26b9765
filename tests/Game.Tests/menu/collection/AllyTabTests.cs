/*
 * Plays the drone and vehicle screens through button clicks, then checks balances, levels and what
 * the next run loads. Each test owns a TestGame and funds it before the first purchase. Drones are
 * reached through the heroes tab and vehicles through the upgrade tab. HeroOfNextRun restarts the
 * game on its save, so what is asserted after it must have been stored.
 */
using static Swarmwake.Game.Tests.CollectionSteps;

namespace Swarmwake.Game.Tests;

/// <summary>Unlocking, raising and choosing allies in the menu.</summary>
public sealed class AllyTabTests
{
    [Fact]
    public void A_drone_is_unlocked_raised_and_taken_along()
    {
        using var game = new TestGame();
        var drone = ResourcesData.GetDroneDatabase(DroneID.craze)!;
        // Each balance is one price plus Plenty. The double clicks below must pay once, and a
        // second payment would go through and leave less than Plenty.
        game.WithFunds(gold: drone.priceUpgrade + Plenty, gems: drone.priceUnlock + Plenty)
            .OpenHeroes()
            .Click("SubTabpet");
        Assert.True(game.Shows("Spirit"));
        Assert.True(game.Click("comingSoon").Shows("Stay tuned"));

        game.Press(Key.Escape).Click("craze").DoubleClick("Unlock").DoubleClick("LevelUp").Click("Select", "Close");
        Assert.Equal((Plenty, Plenty), (GameDatas.Gold, GameDatas.Gem));
        Assert.True(game.Shows("Lv.2") && !game.Shows("Spirit"));

        game.HeroOfNextRun();
        Assert.True(GamePlay_LoadCharacter.Instance.droneSkillLoader.Entity.ActiveSelf);
        Assert.Equal(2, GameDatas.GetLevelDrone(GameSetup.droneSelected));
    }

    [Fact]
    public void A_double_click_on_a_cell_does_not_reach_the_price_that_opens_under_it()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: Plenty).OpenHeroes().Click("SubTabpet", "ufo");
        var spot = UiProbe.PointOn(UiProbe.FindClickable("Unlock")!)!.Value;

        // The spot was measured while the board was open. With the board closed, the first tap
        // opens it from the cell and the second, 0.18 seconds later, lands where Unlock now
        // stands.
        game.Click("Close").Tap(spot).Advance(0.18f).Tap(spot);

        Assert.True(Board_UIs.Instance.IsBoardOpening(nameof(BoardDroneInfomation)));
        Assert.Equal(Plenty, GameDatas.Gem);
    }

    [Fact]
    public void A_drone_stops_at_its_top_level()
    {
        using var game = new TestGame().WithFunds(gold: Plenty, gems: 0);
        GameDatas.UnlockDrone(DroneID.shark);
        GameDatas.SetLevelDrone(DroneID.shark, BoardDroneInfomation.MaxLevel - 1);

        game.OpenHeroes().Click("SubTabpet", "shark", "LevelUp");

        Assert.True(game.Shows("Max level") && !UiProbe.CanClick("LevelUp"));
    }

    [Fact]
    public void A_vehicle_gains_a_level_for_gems_or_all_of_them_for_a_video()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: 215).OpenQuietMenu().Click("TabUpgrade");
        // The first level costs 90 of the 215 gems, which the double click must pay once. The next
        // costs 120 and leaves 5, so the third try is refused at level 3.
        game.DoubleClick("machineGun/LevelUp");
        Assert.Equal(125, GameDatas.Gem);
        Assert.True(game.Click("machineGun/LevelUp", "machineGun/LevelUp").Shows("enough"));
        Assert.True(game.Shows("Lvl. 3/30"));

        // The rows must outlast a visit elsewhere.
        game.Press(Key.Escape).Click("SubTabTree", "TabHome", "TabUpgrade", "heal/LevelUpMax").Advance(6);
        Assert.False(UiProbe.CanClick("heal/LevelUp") || UiProbe.CanClick("heal/LevelUpMax"));

        game.HeroOfNextRun();
        // At level 30 the heal vehicle's special template must be among the spawner's sources.
        Assert.Contains(Templates.Require("VehicleHealSpecial"), Scene.Find<VehicleSpawner>()!.vehiclesSource);
        Assert.Equal(
            (3, 30, 5),
            (GameDatas.GetLevelVehicle(VehicleID.machineGun), GameDatas.GetLevelVehicle(VehicleID.heal), GameDatas.Gem)
        );
    }
}
