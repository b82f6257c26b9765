/*
 * Builds screenshots of the heroes and upgrade tabs by driving a test game through its menu. Each
 * shot pairs a name with a list of buttons; when its action runs, it makes a game, fills the save,
 * opens the menu and clicks the buttons in order. Newcomer and Veteran differ just in what they
 * write to the save before that. The veteran's save and the click lists belong together: several
 * clicks name a piece, hero, drone or tree row whose state comes from that save.
 */
using static Swarmwake.Harness.CollectionSaves;

namespace Swarmwake.Tool.Shots;

/// <summary>The heroes and upgrade tabs with their boards, for a newcomer and for a player some weeks in.</summary>
internal static class CollectionShots
{
    /// <summary>
    /// Button names as the clicks look them up. The sub tabs lie behind a main tab, so Equipment
    /// and Drones follow Heroes in the lists, and Tree follows Upgrade.
    /// </summary>
    private const string Heroes = "TabHeroes";
    private const string Equipment = "SubTabEquipment";
    private const string Drones = "SubTabpet";
    private const string Upgrade = "TabUpgrade";
    private const string Tree = "SubTabTree";

    public static IEnumerable<Shot> All() =>
        [
            Newcomer("heroes-new", Heroes),
            Veteran("heroes", Heroes),
            Veteran("heroes-locked", Heroes, "Kanika"),
            Veteran("hero-board", Heroes, "UpgradeHero", "LevelUp"),
            Veteran("hero-board-locked", Heroes, "Rylai", "UnlockHero"),
            Veteran("team", Heroes, "Team"),
            Veteran("team-picker", Heroes, "Team", "Slot2"),
            Newcomer("team-picker-empty", Heroes, "Team", "Slot2"),
            Newcomer("equipment-empty", Heroes, Equipment),
            Veteran("equipment", Heroes, Equipment),
            Veteran("equipment-board-plus", Heroes, Equipment, "Slot1"),
            Veteran("equipment-board-higher-rank", Heroes, Equipment, "Slot1", "RankXS"),
            Veteran("equipment-board", Heroes, Equipment, "Piece9"),
            Veteran("merge", Heroes, Equipment, "OpenMerge"),
            Veteran("merge-main", Heroes, Equipment, "OpenMerge", "Piece2"),
            Veteran("merge-ready", Heroes, Equipment, "OpenMerge", "Piece2", "Piece3"),
            Veteran("merge-done", Heroes, Equipment, "OpenMerge", "Piece2", "Piece3", "Merge"),
            Newcomer("drones-new", Heroes, Drones),
            Veteran("drones", Heroes, Drones),
            Veteran("drone-board", Heroes, Drones, "fronzy"),
            Veteran("drone-board-locked", Heroes, Drones, "dragon"),
            Veteran("vehicles", Upgrade),
            Newcomer("tree-new", Upgrade, Tree),
            Veteran("tree", Upgrade, Tree),
            Veteran("tree-node-next", Upgrade, Tree, "Row9/Node2"),
            Veteran("tree-node-owned", Upgrade, Tree, "Row8/Node0"),
            Veteran("tree-special-next", Upgrade, Tree, "Row8/Special"),
            Newcomer("tree-special-locked", Upgrade, Tree, "Row3/Special"),
        ];

    /// <summary>
    /// The save step does nothing here, so these shots show what a new TestGame starts with.
    /// </summary>
    private static Shot Newcomer(string name, params string[] clicks) => After(name, _ => { }, clicks);

    private static Shot Veteran(string name, params string[] clicks) => After(name, SaveVeteran, clicks);

    private static Shot After(string name, Action<TestGame> save, string[] clicks) =>
        new(
            $"collection-{name}",
            () =>
            {
                // The game comes first because the save step works on it, and the save comes
                // before the menu so that the tabs open on the finished data.
                var game = new TestGame();
                save(game);
                game.OpenQuietMenu();
                // A board has to be there before its own buttons can be clicked, hence the second
                // of play after each click. The last one also lets the final board settle.
                foreach (var button in clicks)
                    game.Click(button).Advance(1);
            }
        );

    /// <summary>
    /// Mixes low and high levels, owned and missing heroes, and filled and loose equipment, so that
    /// the boards have different states to show. It writes to the global GameDatas, which the menu
    /// opened afterwards reads.
    /// </summary>
    private static void SaveVeteran(TestGame game)
    {
        game.WithFunds(gold: 48250, gems: 1340, ancientCoins: 14);
        foreach (
            var (hero, level) in new[]
            {
                (HeroID.hero1, 14),
                (HeroID.hero2, 8),
                (HeroID.hero3, 5),
                (HeroID.hero4, 30),
                (HeroID.hero5, 2),
                (HeroID.hero8, 3),
            }
        )
        {
            // Heroes not in this list, such as hero7, are left as a new game has them, which
            // leaves locked ones for the locked shots.
            GameDatas.UnlockHero(hero);
            GameDatas.SetLevelHero(hero, level);
        }
        foreach (var (skill, level) in new[] { (1, 7), (2, 4), (3, 2) })
            GameDatas.SetLevelSkillHero(HeroID.hero1, skill, level);
        // Each supporter named here is also unlocked above; keep it so when changing either list.
        GameDatas.SetHeroesTeam(
            HeroID.hero1,
            [new(HeroID.hero2, 1), new(HeroID.hero4, 3), new(HeroID.hero8, 4), new(HeroID.hero5, 7)]
        );

        // The merge and equipment shots click Slot1, Piece2, Piece3 and Piece9 by name, so adding,
        // removing or re-ranking a piece here can change what those clicks land on. The two
        // armorPlus share rank 4 and differ in level, and just one of them is given a slot.
        Own(EquipmentID.gun, rank: 6, level: 22, slot: 0);
        Own(EquipmentID.corePlus, rank: 5, level: 9, slot: 2);
        Own(EquipmentID.armorPlus, rank: 4, level: 12, slot: 1);
        Own(EquipmentID.armorPlus, rank: 4, level: 3);
        Own(EquipmentID.wheel, rank: 3, level: 15, slot: 3);
        // Seventeen more pieces from six kinds in turn: the first five kinds get three each and
        // the sixth gets two. The argument to Grant runs 1, 1, 2, 2, 3 and repeats, since i % 5 is
        // taken before the division: i = 9 gives 4 / 2 + 1 = 3.
        for (var i = 0; i < 17; i++)
            ResourcesData.GetEquipmentDatabasesNormal()[i % 6].Grant(1 + i % 5 / 2);

        foreach (
            var (drone, level) in new[]
            {
                (DroneID.craze, 12),
                (DroneID.fronzy, 6),
                (DroneID.coron, 1),
                (DroneID.ufo, 40),
            }
        )
        {
            // The drone board shots click fronzy, which is in this list, and dragon, which must
            // stay out of it to be shown locked.
            GameDatas.UnlockDrone(drone);
            GameDatas.SetLevelDrone(drone, level);
        }
        GameDatas.droneSelected = DroneID.craze;

        GameDatas.SetLevelVehicle(VehicleID.machineGun, 12);
        GameDatas.SetLevelVehicle(VehicleID.freezeGun, 30);
        // The tree shots click Row9/Node2 and Row8/Special as the next ones to buy, the same
        // numbers as are set here and below. Change the clicks along with these values.
        GameDatas.SetLevelGeneralUpgrade(9);
        GameDatas.SetNodeGeneralUpgrade(2);
        GameDatas.SetLevelSpecialUpgrade(8);
    }
}
