namespace Swarmwake.Tool.Shots;

/// <summary>The shop, the chests, the gifts, the quests, the offers and the tutorials of the menu.</summary>
internal static class RewardShots
{
    public static IEnumerable<Shot> Shop()
    {
        yield return new("rewards-shop", () => Open("TabShop"));
        yield return new(
            "rewards-shop-paused",
            () => Open("TabShop", "NormalChest/Video").Advance(7).Click("Continue")
        );
        yield return new("rewards-shop-gems", () => OpenBoard(GameNotice.OpenGemShop));
        yield return new("rewards-shop-gold", () => OpenBoard(GameNotice.OpenGoldShop));
        yield return new("rewards-chest-one", () => Open("TabShop", "NormalChest/Video").Advance(7));
        yield return new("rewards-chest-ten", () => Open("TabShop", "SupplyChest/BuyX10").Advance(2.5f));
        yield return new("rewards-chest-crimson", () => Open("TabShop", "CrimsonChest/Buy").Advance(2.5f));
        yield return new(
            "rewards-chest-zone",
            () => TestMenu.Open(6, claimZones: false).Advance(2).Click("Chest2").Advance(1.5f)
        );
    }

    private static TestGame Open(params string[] buttons) => TestMenu.Open(13, Furnish).Click(buttons);

    private static void OpenBoard(Action open)
    {
        var game = Open();
        open();
        game.Advance(2);
    }

    private static void Furnish() => (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (48200, 5260, 14);
}
