namespace Swarmwake.Game.Menu;

/// <summary>The shop as a tab of the menu.</summary>
public sealed class TabShop : Component, IMenuItem
{
    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Tab(MenuTab.Shop).With(new TabShop());
        ShopShelves.AddTo(page, MenuLayout.TabHeight).With(new PopIn(fromScale: 0.96f));
    }
}
