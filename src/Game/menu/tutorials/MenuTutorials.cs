/*
 * Adds one "Tutorials" entity under the menu's main UI and gives it a handle component for each
 * tutorial. They share one hand, and each is passed the buttons it deals with, looked up here in
 * the tabs, boards and header. Those must therefore be built, and named as the lookups expect,
 * before AddTo runs. Once the handles are attached, a second pass over them sets the settings
 * button as their escape.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows the tutorials their buttons. It comes last in the scene, when all of those are built.</summary>
public static class MenuTutorials
{
    public static void AddTo(MenuLayout menu)
    {
        var hand = Hand.AddTo(menu.Ui);
        var heroes = menu.Tab(MenuTab.Heroes);
        var buttonHero = menu.TabButton(MenuTab.Heroes);
        menu.Ui.Main.AddChild("Tutorials")
            .With(
                new GameMenu_Tutorial_HeroHandle
                {
                    hand = hand,
                    buttonHero = buttonHero,
                    buttonUpgrade = heroes.Require<TabHeroes>().buttonUpgrade,
                    buttonUpgradeDamage = Board<BoardHeroInfomation>().damageProperty.buttonUpgrade.Require<Button>(),
                }
            )
            .With(
                new GameMenu_Tutorial_StageHandle
                {
                    hand = hand,
                    buttonMap = menu.TabButton(MenuTab.Home),
                    buttonPlay = Board<BoardSelectLevel>().playButton,
                    buttonLeave = Board<BoardSelectLevel>().Entity.Find("Close")!.Require<Button>(),
                }
            )
            .With(
                new GameMenu_Tutorial_DroneHandle
                {
                    hand = hand,
                    buttonHero = buttonHero,
                    buttonTabDrone = SubTab(typeTab.pet),
                    buttonSelectDrone = Board<BoardDroneInfomation>().buttonSelect,
                }
            )
            .With(
                new GameMenu_Tutorial_EquipmentHandle
                {
                    hand = hand,
                    buttonHero = buttonHero,
                    buttonTabEquipment = SubTab(typeTab.Equipment),
                    buttonSelectEquipment = Board<BoardEquipmentInfomation>().buttonSelect,
                }
            )
            .With(
                new GameMenu_Tutorial_ProfileHandle
                {
                    hand = hand,
                    buttonProfile = menu.Header.profileButton,
                    buttonBackup = menu
                        .Boards.Find(OuterBoards.Profile)!
                        .GetAllInChildren<Button>(includeInactive: true)
                        .First(button => button.Entity.Name == "Backup"),
                }
            )
            .With(new GameMenu_Tutorial_Stage { StartOrder = GameMenuScene.ChainStartOrder + 1 });

        // The name is put together from the class name, "OpenBoardSettings", so renaming the class
        // changes what is searched for.
        var settings = menu.RightRail.Find("Open" + nameof(BoardSettings))!.Require<Button>();
        // Runs after the chain above because it finds the handles by their base class; one added
        // later would get no escape.
        foreach (var handle in menu.Ui.Main.Find("Tutorials")!.GetAllInChildren<GameMenu_Tutorial_Base>())
            handle.escapes = [settings];

        // Finds a board by the name of its component class: Board<BoardSelectLevel>() looks for an
        // entity called "BoardSelectLevel".
        T Board<T>()
            where T : Component => menu.Boards.Find(typeof(T).Name)!.Require<T>();

        // The enum value is the index, so the order of TabHeroMenu's buttons has to follow
        // typeTab.
        Button SubTab(typeTab tab) => heroes.Require<TabHeroMenu>().buttons[(int)tab].Require<Button>();
    }
}
