/*
 * Lays out the upgrade tab as two pages below a header bar, and connects the header's buttons to
 * them. The vehicles show first; the tree page stays hidden until its button is pressed. The tree
 * also feeds two notice dots, one on its own header button and one on the menu's tab.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The menu's upgrade tab: a header that switches between the vehicles and the upgrade tree.</summary>
public static class UpgradeScreen
{
    private const float HeaderHeight = 130;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Tab(MenuTab.Upgrade);
        var vehicles = page.AddBox("PageVehicles").Fill(0, HeaderHeight, 0, 0);
        var treePage = page.AddBox("PageTree").Hidden().Fill(0, HeaderHeight, 0, 0);
        TabVehicles.AddTo(vehicles);

        // Its popups lie under the boards, because a price that is too high leads on to the shop.
        var tree = TabGeneralUpgrade.AddTo(treePage, menu.Ui.Main);

        var bar = page.AddImage("ui/kit/strip", Screen.Width, HeaderHeight).Named("SubTabs").Pin(Anchor.Top).Row(20);
        var header = bar.Entity.Add(
            new TabHolderUpgradeController
            {
                tabPetActive = AddTab(bar, "SubTabVehicles", "upgrade_tab_vehicles", "ui/icons/cart"),
                tabUpgradeActive = AddTab(bar, "SubTabTree", "upgrade_tab_tree", "ui/icons/upgrade"),
                tabPet = vehicles,
                tabGeneralUpgrade = treePage,
            }
        );
        header.tabPetActive.Require<Button>().Clicked += header.TabPetSelect;
        // The page is selected before OnBegin, which needs the scroll view that the tree builds on
        // first opening.
        header.tabUpgradeActive.Require<Button>().Clicked += () =>
        {
            header.TabUpgradeSelect();
            tree.OnBegin();
        };

        NoticeNode.AddTo(header.tabUpgradeActive, tree, TabGeneralUpgrade.DotEvents);
        menu.AddTabDot(MenuTab.Upgrade, tree, TabGeneralUpgrade.DotEvents);
    }

    private static TabElementController AddTab(INode bar, string name, string textKey, Sprite icon)
    {
        // No action is given here, because the header that handles the click is only created from
        // the finished tabs; AddTo attaches it afterwards.
        var button = bar.AddButton(name, textKey, icon, Tone.Slate, null, 440, 100);
        var lit = button.AddImage(Tone.Yellow.Face()).Fill().Entity;
        lit.SiblingIndex = 0;
        return button.Entity.Add(new TabElementController { isActive = lit });
    }
}
