namespace Swarmwake.Game.Menu;

/// <summary>The main menu. Each feature adds its own tabs, boards, popups and buttons to the <see cref="MenuLayout"/>.</summary>
public static class GameMenuScene
{
    public static readonly Scene Scene = new("GameMenu", Build);

    /// <summary>What a run needs of the menu: this scene to return to, the lesson that waits here, the gem counter.</summary>
    public static readonly RunHome Home = new()
    {
        SceneName = Scene.Name,
        AwaitsAt = GameMenu_Tutorial_Stage.AwaitsAt,
        AddGemCounter = counter => counter.Add<Gem>(),
    };

    /// <summary>The tab bar starts first, then the chain that may switch tabs, then whatever waits for the chain.</summary>
    public const int ChainStartOrder = 10;

    private static void Build(SceneBuilder scene)
    {
        scene.Add("Pool").Add<PoolingManager>();
        var menu = new MenuLayout(SceneInterface.AddTo(scene));

        SelectStage.AddTo(menu);
        BoardSelectLevel.AddTo(menu);
        SideModes.AddTo(menu);
        var settings = BoardSettings.AddTo(menu);
        RewardScreens.AddTo(menu);
        foreach (var part in Registry<MenuPart>.All)
            part.AddTo(menu, settings);
        PopupRemindUpgrade.AddTo(menu);
        TabHeroMenu.AddTo(menu);
        UpgradeScreen.AddTo(menu);

        menu.Ui.Main.Add(new GameMenu_Controller { StartOrder = ChainStartOrder });
        MenuTutorials.AddTo(menu);
    }
}
