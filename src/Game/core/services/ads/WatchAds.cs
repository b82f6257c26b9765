/*
 * Stands between the screens and MediationAds, checking that an ad can be shown and pausing the
 * game around a rewarded video. The rewarded path runs from WatchRewardedVideo through
 * ShowVideoRewardedMediation, which pauses the game and starts the countdown, to Play, which shows
 * the video and undoes the pause when it closes.
 */
namespace Swarmwake.Game.Core;

/// <summary>What screens call to show an ad.</summary>
public static class WatchAds
{
    /// <summary>
    /// Before the ad service exists this answers false instead of failing.
    /// </summary>
    public static bool IsLoadedVideoRewardedMediation => MediationAds.InstanceOrNull?.IsReadyRewardedVideo() ?? false;

    public static bool IsLoadedVideoInterstitialMediation =>
        MediationAds.InstanceOrNull?.IsReadyInterstitialVideo() ?? false;

    public static bool IsLoadedVideoRewarded() => IsLoadedVideoRewardedMediation;

    public static bool IsLoadedVideoInterstitial() => IsLoadedVideoInterstitialMediation;

    /// <summary>Counts down and plays a video with game and sound paused, or says why it can't.</summary>
    /// <param name="onComplete">Runs only when the reward was earned, while the game is still paused.</param>
    public static void WatchRewardedVideo(Action? onComplete)
    {
        if (IsLoadedVideoRewardedMediation)
            ShowVideoRewardedMediation(onComplete);
        else
            GameNotice.PushNotice(LanguageManager.GetText("notice_ads_notReady"));
    }

    public static void ShowVideoRewardedMediation(Action? onComplete)
    {
        if (!Outside.Services.IsNetworkReachable)
        {
            GameNotice.PushNotice(LanguageManager.GetText("notice_noInternet"));
            return;
        }
        // Checked again because this method is public and can be called without
        // WatchRewardedVideo; here the refusal gives no notice.
        if (!IsLoadedVideoRewardedMediation)
            return;

        // The pause comes after both early returns, because it is the close callback in Play that
        // sets the scale back to 1.
        TimeGame.TimeScaleAds = 0;
        AdsConfirmManager.Confirm(() => Play(onComplete));
    }

    public static void WatchInterstitialVideo() => ShowVideoInterstitialMediation();

    /// <summary>The game is not paused for an interstitial.</summary>
    public static void ShowVideoInterstitialMediation()
    {
        if (IsLoadedVideoInterstitialMediation && Outside.Services.IsNetworkReachable)
            MediationAds.Instance.ShowInterstitialVideo();
    }

    public static void WatchOpenApp() => MediationAds.InstanceOrNull?.ShowAppOpenVideo();

    public static void ShowBanner(BannerPosition position) => MediationAds.InstanceOrNull?.ShowBanner(position);

    public static void HideBanner() => MediationAds.InstanceOrNull?.HideBanner();

    private static void Play(Action? onComplete)
    {
        GameLayout.ShowProcess(true);
        Mixer.Paused = true;
        // With earned false no reward runs, but the close callback still lifts the overlay, the
        // pause and the mute.
        MediationAds.Instance.ShowRewardedVideo(
            earned => (earned ? onComplete : null)?.Invoke(),
            () =>
            {
                GameLayout.ShowProcess(false);
                TimeGame.TimeScaleAds = 1;
                Mixer.Paused = false;
            }
        );
    }
}
