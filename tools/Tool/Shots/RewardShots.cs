/*
 * Lists pictures of the menu's shop, gifts, offers and tutorials. Most scripts go through Open,
 * which launches a furnished menu and clicks a path of buttons; OpenBoard instead calls code that
 * opens a board once the menu runs. Listing the shots launches nothing, since each script runs
 * only when its picture is taken. Shot.All finds the public methods without parameters by
 * reflection, so a new one joins without being registered.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The shop, the chests, the gifts, the quests, the offers and the tutorials of the menu.</summary>
internal static class RewardShots
{
    public static IEnumerable<Shot> Shop()
    {
        yield return new("rewards-shop", () => Open("TabShop"));
        // Goes one step beyond rewards-chest-one: the same seven seconds after the click, then
        // Continue.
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
            () => TestMenu.Open(6, claimZones: false).Advance(2).Click("Chest2").Advance(1)
        );
    }

    public static IEnumerable<Shot> Gifts()
    {
        yield return new(
            "rewards-daily",
            () =>
                TestMenu
                    .Open(4, () => (GameDatas.dayClaimDailyGift, GameDatas.timeTargetDailyGift) = (3, default))
                    .Advance(0.5f)
        );
        yield return new(
            "rewards-daily-later",
            () =>
                TestMenu
                    .Open(4, () => (GameDatas.dayClaimDailyGift, GameDatas.timeTargetDailyGift) = (19, default))
                    .Click("Day5")
                    .Advance(3)
        );
        yield return new("rewards-videos", () => Open("OpenBoardAdsReward", "Watch").Advance(9));
        // Clicks Watch three times, with six seconds after each of the first two and nine after
        // the last, so 21 seconds pass in all.
        yield return new(
            "rewards-videos-full",
            () => Open("OpenBoardAdsReward", "Watch").Advance(6).Click("Watch").Advance(6).Click("Watch").Advance(9)
        );
        yield return new(
            "rewards-quests",
            () => Open("OpenBoardQuest", "QuestLogin/Claim").Advance(3).Click("Milestone1")
        );
        // The tab is part of both the picture's name and the button's: battle gives
        // rewards-quests-battle and clicks ButtonTabbattle.
        foreach (var tab in new[] { "battle", "general" })
            yield return new($"rewards-quests-{tab}", () => Open("OpenBoardQuest", $"ButtonTab{tab}"));
        yield return new("rewards-quests-help", () => Open("OpenBoardQuest", "ButtonTabheroes", "Help"));
    }

    public static IEnumerable<Shot> Offers()
    {
        // Each entry must match a board's name without its prefix: Rate opens BoardRate and is
        // saved as rewards-offer-Rate.
        foreach (
            var offer in new[]
            {
                "SaleDrone",
                "SaleHeroMegan",
                "SaleHeroCelen",
                "SaleHeroKanika",
                "SaleEquipment",
                "Rate",
            }
        )
            yield return new(
                $"rewards-offer-{offer}",
                () => OpenBoard(() => Board_UIs.Instance.OpenBoard("Board" + offer))
            );
        yield return new(
            "rewards-offer-buttons",
            () =>
                TestMenu
                    .Open(
                        8,
                        () => Array.ForEach(Enum.GetValues<BoardID>(), offer => GameDatas.SetCountPopBoard(offer, 1))
                    )
                    .Advance(2)
        );
    }

    public static IEnumerable<Shot> Tutorials()
    {
        yield return new("rewards-tutorial-note", () => TestTutorial.Open(2));
        yield return new("rewards-tutorial-skill", () => TestTutorial.Open(2).Follow(2));
        yield return new("rewards-tutorial-stage", () => TestTutorial.Open(3));
        yield return new("rewards-tutorial-backup", () => TestTutorial.Open(4));
        yield return new(
            "rewards-tutorial-drone",
            () => TestTutorial.Open(5, () => GameDatas.UnlockDrone(DroneID.ufo)).Follow(2)
        );
    }

    /// <summary>
    /// The buttons are clicked in the order given, so the one that opens a board comes before those
    /// on it. With none given, the menu is just launched.
    /// </summary>
    private static TestGame Open(params string[] buttons) => TestMenu.Open(13, Furnish).Click(buttons);

    private static void OpenBoard(Action open)
    {
        // The menu has to be up before the action runs, because the action may reach for a live
        // instance such as Board_UIs.Instance.
        var game = Open();
        open();
        game.Advance(2);
    }

    /// <summary>
    /// Fixed amounts keep the balances and quest counts the same in each picture that Open starts.
    /// </summary>
    private static void Furnish()
    {
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (48200, 5260, 14);
        (QuestValue.countKillEnemies, QuestValue.countStageWin, QuestValue.countEarnNewStar) = (940, 1, 12);
    }
}
