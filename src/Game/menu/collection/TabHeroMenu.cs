/*
 * Builds the hero menu's page and shows one of its sub-tabs at a time. AddTab appends a page to
 * tabs and its button to buttons, so one index addresses both, and that index is the typeTab
 * value. Once shown, the menu either runs a short tour over the sub-tabs or, early in the game,
 * goes straight to the heroes. Clicks and the tour both end in Show, but only a click goes through
 * SelectTab.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Switches the hero menu among heroes, equipment and drones.</summary>
public sealed class TabHeroMenu : SceneSingleton<TabHeroMenu>
{
    /// <summary>
    /// The comparison in canShow is strict, so stage 4 is the first with a tour.
    /// </summary>
    private const int LastStageWithoutTour = 3;
    private const float FirstGlimpse = 0.5f;
    private const float NextGlimpse = 0.15f;
    private const float ButtonsHeight = 130;

    /// <summary>In the order of <see cref="typeTab"/>.</summary>
    public readonly List<Entity> tabs = [];
    public readonly List<HeroMenuButtonTab> buttons = [];
    public Entity? tabSelected;

    /// <summary>The player is far enough in to be shown what lies on the other sub-tabs.</summary>
    public static bool canShow => GameDatas.StageCurrent > LastStageWithoutTour;

    /// <summary>Adds the hero menu with its three sub-tabs and all the boards that they open.</summary>
    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Tab(MenuTab.Heroes);
        var switcher = page.Add<TabHeroMenu>();
        page.AddHall(Screen.Width, CollectionWidgets.HallHeight).Pin(Anchor.Top);
        var bar = page.AddImage("ui/kit/strip", Screen.Width, ButtonsHeight).Named("SubTabs").Row(14);
        bar.Pin(Anchor.Top, 0, CollectionWidgets.HallHeight);

        // These calls must follow the order of typeTab: a button selects by its enum value, so
        // pet, which is 2, has to be the third page added.
        TabHeroes.AddTo(page, switcher.AddTab(bar, typeTab.Hero, "ui/icons/helmet"));
        EquipmentInventory.AddTo(switcher.AddTab(bar, typeTab.Equipment, "ui/icons/bag"));
        DroneInventory.AddTo(switcher.AddTab(bar, typeTab.pet, "ui/icons/drone"));

        BoardHeroInfomation.AddTo(menu.Boards);
        BoardHeroTeam.AddTo(menu.Boards);
        BoardEquipmentInfomation.AddTo(menu.Boards);
        BoardEquipmentMerge.AddTo(menu.Boards);
        BoardDroneInfomation.AddTo(menu.Boards);

        menu.AddTabDot(MenuTab.Heroes, new HeroMenuItemNotification(), HeroSummary.DotEvents);
        menu.AddTabDot(MenuTab.Shop, new ShopMenuItemNotification(), EventID.TimeGetAdsChestNormal);
    }

    public Entity GetTab(int tabIndex) => tabs[tabIndex];

    /// <summary>Also cuts the tour short, which would take the player away again.</summary>
    public void SelectTab(int tabIndex)
    {
        StopAllRoutines();
        Show(tabIndex);
    }

    protected override void OnEnable()
    {
        if (canShow)
            StartRoutine(IETour());
    }

    /// <summary>
    /// Pages are built hidden, so without the tour one has to be selected here.
    /// </summary>
    protected override void OnStart()
    {
        if (!canShow)
            SelectTab((int)typeTab.Hero);
    }

    private IEnumerator<Wait> IETour()
    {
        // Counts down so that the tour ends on the heroes: index 2 shows for 0.5 seconds, index 1
        // for 0.15, and index 0 stays.
        for (var i = tabs.Count - 1; i >= 0; i--)
        {
            // Calling SelectTab here would stop the tour itself.
            Show(i);
            yield return Wait.RealSeconds(i == tabs.Count - 1 ? FirstGlimpse : NextGlimpse);
        }
    }

    private void Show(int tabIndex)
    {
        // Visits all pages, not just the old and new one, so no earlier selection has to be known.
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetActive(i == tabIndex);
            buttons[i].Activate(i == tabIndex);
        }
        tabSelected = tabs[tabIndex];
    }

    private SubTabPage AddTab(INode bar, typeTab type, Sprite icon)
    {
        const float ListTop = CollectionWidgets.HallHeight + ButtonsHeight;
        var tab = Entity.AddBox($"Page{type}").Hidden().Fill();
        tabs.Add(tab);
        buttons.Add(HeroMenuButtonTab.AddTo(bar, type, icon, () => SelectTab((int)type)));
        return new SubTabPage(
            tab,
            tab.AddBox("Showcase", Screen.Width, CollectionWidgets.HallHeight).Pin(Anchor.Top),
            tab.AddBox("List").Fill(0, ListTop, 0, 0).With(new PopIn(fromScale: 0.96f))
        );
    }
}
