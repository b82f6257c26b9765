namespace Swarmwake.Game.Menu;

/// <summary>The tab bar: it shows one tab at a time, starting with the home tab.</summary>
public sealed class Menu : SceneSingleton<Menu>
{
    public readonly List<Entity> tabs = [];

    /// <summary>The tabs' buttons, in the same order.</summary>
    public readonly List<MenuUIItem> menuUIs = [];

    public Entity? tabSelected;

    public Entity GetTab(int tabIndex) => tabs[tabIndex];

    public Entity GetTab(MenuTab tab) => GetTab((int)tab);

    public void SelectTab(MenuTab tab) => SelectTab((int)tab);

    public void SelectTab(int tabIndex)
    {
        if (tabIndex >= tabs.Count)
        {
            GameNotice.PushNoticeCommingSoon();
            return;
        }
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetActive(i == tabIndex);
            menuUIs[i].Activate(i == tabIndex);
            if (i != tabIndex)
                continue;
            tabs[i].Get<IMenuItem>()?.OnBegin();
            tabSelected?.Get<IMenuItem>()?.OnClose();
            tabSelected = tabs[i];
        }
    }

    protected override void OnStart() => SelectTab(MenuTab.Home);
}
