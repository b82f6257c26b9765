namespace Swarmwake.Game.Core;

/// <summary>The ad network's key and the unit of each placement, from the settings.</summary>
public static class MediationAdsID
{
    public static string sdkKey => Outside.Settings.Ads.SdkKey;
    public static string rewardID => Outside.Settings.Ads.RewardID;
    public static string interstitialID => Outside.Settings.Ads.InterstitialID;
    public static string appOpenID => Outside.Settings.Ads.AppOpenID;
    public static string bannerID => Outside.Settings.Ads.BannerID;
}
