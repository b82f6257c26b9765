/*
 * Calls the AddTo of one shop, chest, gift or sale screen after another on the single MenuLayout
 * it is given, and keeps nothing itself.
 */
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

        BoardDailyGift.AddTo(menu);
        BoardQuest.AddTo(menu);
        BoardAdsReward.AddTo(menu);

        BoardSaleDrone.AddTo(menu);
        // The three hero sales share one builder and differ only in the two objects and the tone
        // passed to it.
        BoardSaleHero.AddTo(menu, new BoardSaleHeroMegan(), new ButtonBeginer(), Tone.Green);
        BoardSaleHero.AddTo(menu, new BoardSaleHeroCelen(), new ButtonSaleHeroCelen(), Tone.Orange);
        BoardSaleHero.AddTo(menu, new BoardSaleHeroKanika(), new ButtonSaleHeroKanika(), Tone.Purple);
        BoardSaleEquipment.AddTo(menu);
        BoardRate.AddTo(menu);
    }
}
