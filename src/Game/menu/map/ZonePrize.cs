/*
 * Gates a zone's prize behind its star count and pays the zone's gifts one time. Setup redraws
 * everything from the stored stars and claim, and it runs again on ZoneRewardClaimed, so a claim
 * made through one prize reaches the others too. They agree because PayOnce checks and stores the
 * claim by zone, not by object.
 */
namespace Swarmwake.Game.Menu;

/// <summary>What a zone's barrier and its chest share: enough stars open either, and the first one claimed pays the zone's gifts.</summary>
public abstract class ZonePrize : Component
{
    public required Label starRequireText;
    public required Entity claimableObj;
    public int zone;

    public ZoneReward reward => ResourcesData.GetZoneReward();
    public bool unlocked => GameDatas.stars >= GameDatas.GetStarRequire(zone);
    public abstract bool claimed { get; }

    public void Setup(int zone)
    {
        this.zone = zone;
        starRequireText.Text = unlocked
            ? ""
            : LanguageManager.Format("notice_zone_barrier_star", GameDatas.GetStarRequire(zone), TextIcon.star, zone);
        claimableObj.SetActive(unlocked);
        if (unlocked && claimed)
            Entity.SetActive(false);
    }

    protected static PopupZoneBarrier? OpenExplanation() =>
        Popup_UIs.OpenPopup<PopupZoneBarrier>(nameof(PopupZoneBarrier));

    protected void PayOnce()
    {
        if (GameDatas.ClaimedZoneGift(zone))
            return;
        // Fetched into one list, so the popup shows the very gifts that were just used.
        var gifts = reward.GetGifts(zone);
        gifts.ForEach(gift => gift.Use());
        GameDatas.ClaimZoneGift(zone);
        Popup_UIs.OpenPopup<PopupChestReward>(nameof(PopupChestReward))?.Setup(gifts);
    }

    /// <summary>
    /// The event's payload is ignored: each prize redraws for its own zone.
    /// </summary>
    protected override void OnStart() => EventDispatcher.AddEvent(EventID.ZoneRewardClaimed, _ => Setup(zone));
}
