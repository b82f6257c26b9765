/*
 * Turns the ad network's notices into loads, retries, callbacks and revenue reports.
 * CreateInstance sets the service up, OnStart subscribes and initialises the network, and the
 * Initialized event starts the first loads. After that OnNotice sorts by kind and format: paid
 * revenue goes to TrackAdRevenue, rewarded videos to OnRewardedNotice, and load results of the
 * other formats to KeepLoaded. A rewarded video's callbacks wait in two fields between
 * ShowRewardedVideo and the notices that report its outcome.
 */
namespace Swarmwake.Game.Core;

/// <summary>
/// Owns the ad network: keeps one ad loaded for each placement, shows it on request and hands a rewarded video's
/// outcome back. Screens go through <see cref="WatchAds"/> or the interstitials' turn-taker.
/// </summary>
public sealed partial class MediationAds(IAdNetwork network) : SceneSingleton<MediationAds>
{
    private const int Retries = 3;
    private const float RetrySeconds = 10;

    /// <summary>
    /// Each placement has its own count of retries left, refilled by a successful load, so failures
    /// of one don't use up another's.
    /// </summary>
    private int countReloadReward = Retries;
    private int countReloadInterstitial = Retries;
    private int countReloadAppOpen = Retries;
    private int countReloadBanner = Retries;
    private Action<bool>? onCompleteRewardedVideo;
    private Action? onCloseRewardedVideo;

    public static void CreateInstance()
    {
        // The guard covers the screen as well: a second AdBreakScreen would advance the ad player
        // twice a frame.
        if (InstanceOrNull is not null)
            return;
        PersistentService.Create("Ads-System", new MediationAds(Outside.Services.Ads));
        AdBreakScreen.Template.Spawn().Persistent = true;
    }

    public bool IsReadyRewardedVideo() => IsReady(AdFormat.Rewarded);

    public bool IsReadyInterstitialVideo() => IsReady(AdFormat.Interstitial);

    public bool IsReadyAppOpenVideo() => IsReady(AdFormat.AppOpen);

    /// <param name="onComplete">Given true for an earned reward, false when the video could not be shown.</param>
    /// <param name="onClose">Always follows, however the video ended.</param>
    public void ShowRewardedVideo(Action<bool>? onComplete, Action? onClose)
    {
        (onCompleteRewardedVideo, onCloseRewardedVideo) = (onComplete, onClose);
        // The callbacks are stored before this call, since the outcome comes back through
        // OnNotice, which leads to them.
        network.Show(AdFormat.Rewarded);
        Attribution.SendEvent("af_ad_view");
        Attribution.SendEvent("af_ad_click");
    }

    public void ShowInterstitialVideo() => Show(AdFormat.Interstitial);

    public void ShowAppOpenVideo() => Show(AdFormat.AppOpen);

    public void ShowBanner(BannerPosition position)
    {
        // An ARGB value of 0 is fully transparent.
        network.CreateBanner(position, System.Drawing.Color.FromArgb(0));
        Show(AdFormat.Banner);
    }

    public void HideBanner() => network.DestroyBanner();

    public void LoadRewardedAd() => network.Load(AdFormat.Rewarded, MediationAdsID.rewardID);

    public void LoadInterstitialAd() => network.Load(AdFormat.Interstitial, MediationAdsID.interstitialID);

    public void LoadAppOpenAd() => network.Load(AdFormat.AppOpen, MediationAdsID.appOpenID);

    public void LoadBannerAd()
    {
        network.Load(AdFormat.Banner, MediationAdsID.bannerID);
        network.StartBannerRefresh();
    }

    protected override void OnStart()
    {
        Log.Info("Initialising the ads");
        // Both handlers are attached before Initialize, so events raised during that call aren't
        // missed.
        network.Notified += OnNotice;
        network.Initialized += () =>
        {
            LoadRewardedAd();
            LoadInterstitialAd();
            LoadAppOpenAd();
            LoadBannerAd();
        };
        network.Initialize(MediationAdsID.sdkKey);
    }

    private bool IsReady(AdFormat format) => network.IsInitialized && network.IsReady(format);

    private void Show(AdFormat format)
    {
        Attribution.SendEvent("af_ad_view");
        network.Show(format);
    }

    private void OnNotice(AdNotice notice, AdInfo ad)
    {
        // Paid revenue is taken out first, because the branches below have no case for it and
        // would drop it. Reports for rewarded and interstitial ads wait for the frame's end; the
        // others go out at once.
        if (notice == AdNotice.RevenuePaid && ad.Format is AdFormat.Rewarded or AdFormat.Interstitial)
            AtFrameEnd(() => TrackAdRevenue(ad));
        else if (notice == AdNotice.RevenuePaid)
            TrackAdRevenue(ad);
        else if (ad.Format == AdFormat.Rewarded)
            OnRewardedNotice(notice);
        else if (ad.Format == AdFormat.Interstitial)
            KeepLoaded(notice, "interstitial", ref countReloadInterstitial, LoadInterstitialAd);
        else if (ad.Format == AdFormat.AppOpen)
            KeepLoaded(notice, "appOpen", ref countReloadAppOpen, LoadAppOpenAd);
        else if (notice == AdNotice.Clicked)
            LoadBannerAd();
        else if (notice is AdNotice.Loaded or AdNotice.LoadFailed)
            KeepLoaded(notice, "banner", ref countReloadBanner, LoadBannerAd);
    }

    // The steps are queued one by one, so that a caller's failing reward can't leave the game paused.
    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                Log.Info("loaded");
                countReloadReward = Retries;
                EventDispatcher.PostEvent(EventID.AdsChanged);
                break;
            case AdNotice.LoadFailed:
                Log.Info("fail load");
                AtFrameEnd(() => Retry(ref countReloadReward, LoadRewardedAd));
                break;
            // A reward doesn't close the video. That happens on Hidden, or on DisplayFailed, which
            // reports false first and then closes.
            case AdNotice.RewardReceived:
                Log.Info("received rewarded");
                AtFrameEnd(() => CompleteRewarded(true));
                break;
            case AdNotice.DisplayFailed:
                Log.Info("fail show");
                AtFrameEnd(() => CompleteRewarded(false));
                AtFrameEnd(CloseRewarded);
                break;
            case AdNotice.Hidden:
                Log.Info("hidden");
                AtFrameEnd(CloseRewarded);
                break;
        }
    }

    private void CompleteRewarded(bool earned)
    {
        onCompleteRewardedVideo?.Invoke(earned);
        EventDispatcher.PostEvent(EventID.AdsChanged);
    }

    /// <summary>
    /// Lets the caller resume the game, then asks for the next video, as the last one is used up.
    /// </summary>
    private void CloseRewarded()
    {
        onCloseRewardedVideo?.Invoke();
        LoadRewardedAd();
    }

    /// <summary>
    /// The count is passed by reference to the placement's own field, so it carries over from one
    /// notice to the next. Notices without a case here, such as a click, are ignored.
    /// </summary>
    private void KeepLoaded(AdNotice notice, string placement, ref int countReload, Action load)
    {
        switch (notice)
        {
            case AdNotice.Loaded:
                countReload = Retries;
                Log.Info($"{placement} loaded!");
                break;
            case AdNotice.LoadFailed:
                Log.Info($"{placement} load failed!");
                Retry(ref countReload, load);
                break;
            case AdNotice.DisplayFailed or AdNotice.Hidden:
                Log.Info(notice == AdNotice.Hidden ? $"{placement} hidden!" : $"{placement} display failed!");
                // The replacement is requested at once and doesn't use up a retry.
                load();
                break;
        }
    }

    /// <summary>
    /// The first failure takes the count from 3 to 2 and repeats the load after 10 seconds.
    /// Failures in a row bring it to 0, so the fourth schedules nothing; a successful load restores
    /// it to 3.
    /// </summary>
    private void Retry(ref int countReload, Action load)
    {
        if (countReload <= 0)
            return;
        countReload--;
        Delay(RetrySeconds, load);
    }

    /// <summary>
    /// Starts a separate routine for the action, so the network's notice handler returns before the
    /// action runs.
    /// </summary>
    private void AtFrameEnd(Action action)
    {
        StartRoutine(IEAtFrameEnd());

        IEnumerator<Wait> IEAtFrameEnd()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }
}
