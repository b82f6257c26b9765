/*
 * Walks through the collection's screens in two languages and checks after each click that no
 * label overflows. The local Visit clicks and checks, while upgrade nodes are put straight into
 * their popup.
 */
using static Swarmwake.Harness.CollectionSaves;

namespace Swarmwake.Game.Tests;

/// <summary>The texts of the collection's screens.</summary>
public sealed class CollectionTextTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_hero_drone_piece_vehicle_and_upgrade_fits_its_screen(string language)
    {
        using var game = new TestGame();
        LanguageManager.language = language;
        var kinds = ResourcesData.GetEquipmentDatabases();
        // One piece of each kind is owned, so the cells Piece0 to Piece(Count - 1) exist and the
        // loop over kinds.Count opens them all.
        kinds.ForEach(kind => Own(kind.equipmentID, rank: 5, level: 24));

        game.OpenHeroes();
        foreach (var hero in ResourcesData.GetHeroDatabases())
            Visit(hero.heroName, hero.unlocked ? "UpgradeHero" : "UnlockHero", "Close");
        Visit("SubTabpet");
        foreach (var drone in ResourcesData.GetDroneDatabases().Where(drone => !drone.commingSoon))
            Visit($"{drone.droneID}", "Close");
        Visit("SubTabEquipment");
        for (var i = 0; i < kinds.Count; i++)
            Visit($"Piece{i}", "Close", "OpenMerge", $"Piece{i}", "Close");

        Visit("TabUpgrade", "SubTabTree");
        var tree = Scene.Find<TabGeneralUpgrade>()!;
        // One upgrade stands at several nodes. DistinctBy keeps the first of equal keys, so
        // sorting by falling level first shows each upgrade at its highest node.
        foreach (
            var node in Scene
                .FindAll<UpgradeNode>()
                .OrderByDescending(node => node.level)
                .DistinctBy(node => node.database)
        )
        {
            tree.upgradePopup.Setup(node);
            game.Step();
            AssertAllFits();
        }

        void Visit(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Click(button);
                AssertAllFits();
            }
        }

        // Comparing the texts with an empty list, not a count with zero, makes a failure name the
        // labels that overflow.
        static void AssertAllFits() => Assert.Empty(UiProbe.OverflowingLabels().Select(label => label.PlainText));
    }
}
