/*
 * Adds to the chest a free opening by video, held back by a daily count and a pause between
 * videos. Setup works from what GameDatas holds: it renews the allowance, chooses between the gem
 * button and the video button, and runs a countdown while a pause lasts. OpenWithAds writes the
 * count and the next time back, and the events tied in OnStart bring Setup and SetBtnAds round
 * again.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The plain chest, which also opens for a few videos a day with a pause after each.</summary>
public sealed class NormalChestShopItem : ChestShopItem
{
    public Entity buttonOpenByGem = null!;
    public Entity buttonOpenByAds = null!;
    public Label timeHeadingAds = null!;
    public Label limitTxt = null!;

    /// <summary>The pause after a video, in seconds.</summary>
    public float timeCount;

    /// <summary>Videos a day.</summary>
    public int limit;

    private Entity pausePill = null!;
    private double time;
    private int _count;

    /// <summary>
    /// Stays at zero even when more videos are counted than the limit allows.
    /// </summary>
    private int VideosLeft => Math.Max(0, limit - GameDatas.WatchAdsNormalChest);

    public static void AddTo(Entity shelf, ShopTuning tuning, DoubleClickGuard guard)
    {
        var chest = AddCard(shelf, "NormalChest", Tone.Blue)
            .Add(new NormalChestShopItem { timeCount = tuning.videoPause, limit = tuning.videosPerDay });
        chest.buttonOpenByGem = chest.Furnish("shop_chest_normal", ChestLooks.Normal, tuning.normalChest, guard);
        chest.buttonOpenByAds = chest.AddFreeButton(guard.Around(chest.OpenWithAds), out chest.limitTxt);
        chest.pausePill = chest.AddPill(240, 56).Tinted(Palette.Ink).Pin(Anchor.Bottom, 0, 316).Entity;
        chest.pausePill.AddIcon("ui/icons/video", 56).Pin(Anchor.Left, 10);
        chest.timeHeadingAds = chest.pausePill.AddText("", 30, 160).Pin(Anchor.Right, 14);
    }

    public void OpenWithAds() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            Claim(1);
            GameDatas.WatchAdsNormalChest++;
            GameDatas.TimeGetAdsChestNormal = Clock.Now.AddSeconds(timeCount);
            GameAnalytics.LogEventWatchVideo("chest_shop");
            // Claim has already logged "open1_normal", so an opening by video is logged under both
            // names.
            GameAnalytics.LogEventTresure("open1_normal_byAds");
        });

    public override void Setup()
    {
        base.Setup();
        // Comes before any use of VideosLeft, which it can refill.
        RenewAllowance();
        // Never wait longer than one pause, even if the clock was set back after a video.
        if (GameDatas.TimeGetAdsChestNormal > Clock.Now.AddSeconds(timeCount))
            GameDatas.TimeGetAdsChestNormal = Clock.Now.AddSeconds(timeCount);
        var pause = GameDatas.TimeGetAdsChestNormal - Clock.Now;
        var isCooled = pause < TimeSpan.Zero;
        OfferVideo(isCooled);
        // Comes after OfferVideo, because it withdraws the video again when none is left.
        SetBtnAds();

        // Ends the earlier countdown, since two at once would both step _count.
        StopAllRoutines();
        // With no video left the pill stays hidden and no countdown starts, because its end would
        // offer a video.
        pausePill.SetActive(!isCooled && VideosLeft > 0);
        (time, _count) = (Math.Floor(pause.TotalSeconds), 0);
        if (pausePill.ActiveSelf)
            StartRoutine(IECountDown());
    }

    public void SetBtnAds()
    {
        limitTxt.Text = $"{VideosLeft}/{limit}";
        if (VideosLeft == 0)
            OfferVideo(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Redraw.On(Setup, EventID.TimeGetAdsChestNormal);
        Redraw.On(SetBtnAds, EventID.WatchadsChest);
    }

    private static void RenewAllowance()
    {
        // A deadline further off than a day means the clock was set back: the day starts again now.
        if (GameDatas.TimeGetAdsLimit >= Clock.Now && GameDatas.TimeGetAdsLimit <= Clock.Now.AddDays(1))
            return;
        // The allowance lasts 24 hours from this moment, whatever the time of day.
        GameDatas.TimeGetAdsLimit = Clock.Now.AddDays(1);
        GameDatas.WatchAdsNormalChest = 0;
    }

    private void OfferVideo(bool isOffered)
    {
        buttonOpenByAds.SetActive(isOffered);
        buttonOpenByGem.SetActive(!isOffered);
    }

    private IEnumerator<Wait> IECountDown()
    {
        // With 30.7 seconds left, time is 30 and the text steps from 29s down to 1s. With time at
        // 1 or less the loop is skipped and the video is offered at once.
        while (++_count < time)
        {
            timeHeadingAds.Text = LanguageManager.Format(
                "shop_video_in",
                $"{(time - _count).ToString(LanguageManager.Culture)}s".ToColor(TextColor.hpColor)
            );
            yield return Wait.Seconds(1);
        }
        pausePill.SetActive(false);
        OfferVideo(true);
    }
}
