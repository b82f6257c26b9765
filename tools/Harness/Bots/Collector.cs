/*
 * Makes one round of the menu's giveaways, entirely by pressing buttons through the MenuHand.
 * Collect starts on the home tab and runs its steps in turn; those that open a board close it
 * again, so that the next step finds its button, and the last one ends on the shop tab. Where
 * several things may be waiting, PressWhileShown keeps pressing until no active button is left.
 */
namespace Swarmwake.Harness;

/// <summary>Claims what the menu gives away. Of the videos it watches only those that a day or a timer limits.</summary>
internal sealed class Collector(MenuHand hand)
{
    public void Collect()
    {
        hand.Press("TabHome");
        OpenZone();
        TakeDailyGift();
        WatchChain();
        ClaimQuests();
        OpenFreeChests();
    }

    private void OpenZone()
    {
        // The zone is that of the current stage; once it is claimed there is no barrier to press.
        var zone = GameDatas.GetZoneOfStage(GameDatas.StageCurrent);
        if (GameDatas.ClaimedZone(zone))
            return;
        hand.Wait(2);
        hand.Press($"Barrier{zone}");
        hand.CloseAll();
    }

    private void TakeDailyGift()
    {
        hand.Press("OpenBoardDailyGift");
        // On a day with nothing to claim, the board is just closed again.
        if (Scene.FindAll<DailyGiftItem>().Find(day => day.canClaim) is { } today)
            hand.Press(today);
        hand.CloseAll();
    }

    private void WatchChain()
    {
        hand.Press("OpenBoardAdsReward");
        PressWhileShown<AdsRewardItem>(step => step.buttonWatch, hand.Watch);
        PressWhileShown<AdsRewardBoxReserve>(box => box.buttonClaim, hand.Press);
        hand.CloseAll();
    }

    private void ClaimQuests()
    {
        hand.Press("OpenBoardQuest");
        foreach (var group in Enum.GetValues<QuestType>().Except([QuestType.none]))
        {
            hand.Press($"ButtonTab{group}");
            PressWhileShown<QuestItem>(row => row.buttonClaim, hand.Press);
            // Only the daily tab goes on to the videos and the milestone chests.
            if (group != QuestType.daily)
                continue;
            PressWhileShown<QuestItem>(row => row.buttonClaimByAds, hand.Watch);
            // The chests are listed once, but each is tested for readiness only when its turn
            // comes.
            foreach (var milestone in Scene.FindAll<GiftController>().Where(chest => chest.isReadyToClaim))
                hand.Press(milestone);
        }
        hand.CloseAll();
    }

    private void OpenFreeChests()
    {
        hand.Press("TabShop");
        PressWhileShown<NormalChestShopItem>(chest => chest.buttonOpenByAds, hand.Watch);
        PressWhileShown<ChestShopItem>(chest => chest.btnVideo1, hand.Watch);
    }

    /// <summary>
    /// Finds buttons of one kind and presses the first active one until none is left. The function
    /// may give null for an item without a button.
    /// </summary>
    private void PressWhileShown<T>(Func<T, Entity?> buttonOf, Action<INode> press)
        where T : class
    {
        const int MostPresses = 50;
        // The scene is searched again each time round, because a press can remove, replace or hide
        // items.
        for (
            var i = 0;
            Scene.FindAll<T>().Select(buttonOf).FirstOrDefault(found => found is { IsActive: true }) is { } button;
            i++
        )
        {
            // Fifty presses are allowed; if a button still shows after them, the press is having
            // no effect and the loop would never end.
            if (i == MostPresses)
                throw new TimeoutException($"{button} can be pressed without end.");
            press(button);
            hand.ClosePopups();
        }
    }
}
