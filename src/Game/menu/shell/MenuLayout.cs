namespace Swarmwake.Game.Menu;

/// <summary>The frame of the menu while its scene is built: header, empty tabs, tab bar and the places for buttons.</summary>
public sealed class MenuLayout
{
    public const float HeaderHeight = 160;
    public const float TabBarHeight = 170;

    /// <summary>The raised tab button reaches some 50 pixels into the bottom of this.</summary>
    public const float TabHeight = Screen.Height - HeaderHeight - TabBarHeight;

    /// <summary>The width of a rail of home buttons, and its gap to the side of the screen.</summary>
    public const float RailWidth = 140;

    public const float RailInset = 22;

    /// <summary>How far from the middle the map stays clear of the rails, on either side.</summary>
    public const float BetweenRails = Screen.Width / 2 - RailInset - RailWidth;

    /// <summary>From left to right, which puts the home tab in the middle.</summary>
    private static readonly (MenuTab Tab, string Icon, string TextKey)[] Bar =
    [
        (MenuTab.Shop, "ui/icons/shop", "menu_tab_shop"),
        (MenuTab.Heroes, "ui/icons/helmet", "menu_tab_heroes"),
        (MenuTab.Upgrade, "ui/icons/upgrade", "menu_tab_upgrade"),
        (MenuTab.Home, "ui/icons/battle", "menu_tab_home"),
        (MenuTab.Events, "ui/icons/calendar", "menu_tab_events"),
        (MenuTab.Endless, "ui/icons/skull", "menu_tab_endless"),
        (MenuTab.Ranking, "ui/icons/trophy", "menu_tab_ranking"),
    ];

    private readonly Menu tabBar;

    public MenuLayout(SceneInterface ui)
    {
        Ui = ui;
        ui.Main.AddBackdrop(drifts: false).With(new ImageMaterial()).With(new BackgroundSlide());
        var pages = ui.Main.AddBox("Tabs").Fill(0, HeaderHeight, 0, TabBarHeight);
        Header = PlayerExperience.AddTo(ui);

        var strip = ui.Main.AddImage("ui/kit/strip", Screen.Width, TabBarHeight + 12).Named("TabBar");
        var buttons = strip.Pin(Anchor.Bottom, 0, -12).Blocking().AddBox("Buttons").Fill(0, 0, 0, 12).Row(0);
        tabBar = buttons.Add(new Menu { CreateOrder = -1, StartOrder = -1 });
        var items = Bar.ToDictionary(
            entry => entry.Tab,
            entry =>
                MenuUIItem.AddTo(
                    buttons,
                    $"Tab{entry.Tab}",
                    entry.Icon,
                    entry.TextKey,
                    () => tabBar.SelectTab(entry.Tab)
                )
        );
        foreach (var tab in Enum.GetValues<MenuTab>())
        {
            tabBar.tabs.Add(pages.AddBox($"Page{tab}").Hidden().Fill());
            tabBar.menuUIs.Add(items[tab]);
        }

        Map = Tab(MenuTab.Home).AddBox("Map").Fill();
        LeftRail = AddRail("LeftRail", Anchor.TopLeft);
        RightRail = AddRail("RightRail", Anchor.TopRight);
        Tab(MenuTab.Home).Add<TabHome>();
    }

    public SceneInterface Ui { get; }
    public Entity Boards => Ui.Boards;
    public Entity Popups => Ui.Popups;
    public PlayerExperience Header { get; }

    /// <summary>The part of the home tab that lies under the rails.</summary>
    public Entity Map { get; }

    /// <summary>The column of home buttons for what is always there: gifts, quests, rankings.</summary>
    public Entity LeftRail { get; }

    /// <summary>The column of home buttons for the settings and for offers that come and go.</summary>
    public Entity RightRail { get; }

    /// <summary>A tab's page, 1080 by <see cref="TabHeight"/> and switched off. Its <see cref="IMenuItem"/> goes on it.</summary>
    public Entity Tab(MenuTab tab) => tabBar.GetTab(tab);

    /// <summary>Named "TabShop", "TabHeroes" and so on.</summary>
    public Button TabButton(MenuTab tab) => tabBar.menuUIs[(int)tab].Require<Button>();

    /// <summary>Puts a red dot on a tab's emblem, with which it rises.</summary>
    public void AddTabDot(MenuTab tab, INotice target, params EventID[] events) =>
        NoticeNode.AddTo(TabButton(tab).Entity.Find("Emblem")!, target, events);

    /// <summary>A captioned tile on a rail of the home tab that opens a board. It is named "Open" and the board's name.</summary>
    public static Button AddHomeButton(Entity rail, string board, Sprite icon, string textKey, Tone tone = Tone.Slate)
    {
        var tile = rail.AddImage(tone.Face(), 140, 140);
        tile.AddIcon(icon, 96).At(0, 14);
        tile.AddLabel(textKey, 28, 172).Pin(Anchor.Bottom, 0, -4);
        return tile.AsButton("Open" + board, () => Board_UIs.Instance.OpenBoard(board));
    }

    private Entity AddRail(string name, Vector2 corner) =>
        Tab(MenuTab.Home).AddBox(name, RailWidth, TabHeight - 60).Pin(corner, RailInset, 30).Column(26, Anchor.Top);
}
