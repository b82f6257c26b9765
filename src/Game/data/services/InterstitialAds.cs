namespace Swarmwake.Game.Data;

/// <summary>Shows an interstitial every second time at each of three moments, once the player is past the first stages.</summary>
public static class InterstitialAds
{
    private const int FirstStageWithAds = 3;

    private static int countAdsBackToHome;
    private static int countAdsPlayAgain;
    private static int countAdsPlayTryHero;

    static InterstitialAds() => Statics.OnReset(() => countAdsBackToHome = countAdsPlayAgain = countAdsPlayTryHero = 0);

    public static void ShowAdsBackToHome() => TakeTurn(ref countAdsBackToHome);

    public static void ShowAdsPlayAgain() => TakeTurn(ref countAdsPlayAgain);

    public static void ShowAdsPlayTryHero() => TakeTurn(ref countAdsPlayTryHero);

    private static void TakeTurn(ref int count)
    {
        if (GameDatas.StageCurrent < FirstStageWithAds || count++ <= 0)
            return;
        count = 0;
        WatchAds.WatchInterstitialVideo();
    }
}
