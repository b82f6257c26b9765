namespace Swarmwake.Game.Menu;

/// <summary>Adds everything that sells or gives something to the menu.</summary>
public static class RewardScreens
{
    public static void AddTo(MenuLayout menu)
    {
        TabShop.AddTo(menu);
        BoardShop.AddTo(menu);
        PopupChestEquipment.AddTo(menu);
        PopupChestCrimsonEquipment.AddTo(menu);
        PopupChestReward.AddTo(menu);
    }
}
