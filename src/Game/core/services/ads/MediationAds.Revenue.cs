/*
 * Reports the revenue of one ad impression to three receivers: the second attribution service,
 * analytics and the main attribution service. OnNotice starts it through TrackAdRevenue when a
 * RevenuePaid notice arrives. Revenue and Impression build field lists that several events share,
 * so a key renamed there changes more than one event.
 */
using System.Globalization;

namespace Swarmwake.Game.Core;

// The reports of a paid impression.
public sealed partial class MediationAds
{
    private const string Currency = "USD";

    public static void TrackAdRevenue(AdInfo adInfo)
    {
        SecondAttributionTracking(adInfo);
        AnalyticsTracking(adInfo);
        AttributionTracking(adInfo);
    }

    public static void SecondAttributionTracking(AdInfo adInfo) =>
        Outside.Services.SecondAttribution.Send(
            "ad_revenue",
            ("source", Outside.Settings.Ads.MediationCode),
            ("revenue", adInfo.Revenue),
            ("currency", Currency),
            ("network", adInfo.NetworkName),
            ("unit", adInfo.UnitId),
            ("placement", adInfo.Placement)
        );

    public static void AnalyticsTracking(AdInfo adInfo) =>
        Outside.Services.Analytics.Send("ad_impression", Impression(adInfo, adInfo.Revenue));

    /// <summary>
    /// One impression leaves here as three events with different names and fields, so adding up
    /// revenue across the event names would count it three times.
    /// </summary>
    public static void AttributionTracking(AdInfo adInfo)
    {
        Attribution.SendEvent(
            "ad_revenue",
            [
                .. Revenue(adInfo, "monetizationNetworkEx"),
                ("country", adInfo.Placement),
                ("ad_unit", adInfo.UnitId),
                ("ad_type", "impression"),
                ("placement", adInfo.NetworkPlacement),
            ]
        );
        // Four decimals and the invariant culture fix the text: 0.01234 becomes "0.0123", with a
        // dot even on a device whose language uses a comma. AnalyticsTracking passes the number
        // itself.
        var impression = Impression(adInfo, adInfo.Revenue.ToString("0.0000", CultureInfo.InvariantCulture));
        Attribution.SendEvent("af_ad_revenue", impression);
        Attribution.SendEvent("connector_ad_revenue", [.. Revenue(adInfo, adInfo.NetworkName), .. impression]);

        var previous = Preferences.GetFloat("TaichiTroasCache");
        Log.Info($"Value: {adInfo.Revenue}");
        Log.Info($"Value previousTaichiTroasCache: {previous}");
        Log.Info($"Value currentTaichiTroasCache: {adInfo.Revenue + previous}");
    }

    private static (string, object)[] Revenue(AdInfo adInfo, string monetizationNetwork) =>
        [
            ("network", monetizationNetwork),
            ("mediation", Outside.Settings.Ads.MediationCode),
            ("currency", Currency),
            ("revenue", adInfo.Revenue),
        ];

    /// <summary>
    /// The value is typed as object because analytics is given a number and attribution a text.
    /// </summary>
    private static (string, object)[] Impression(AdInfo adInfo, object value) =>
        [
            ("ad_platform", Outside.Settings.Ads.MediationName),
            ("ad_source", adInfo.NetworkName),
            ("ad_unit_name", adInfo.UnitId),
            ("ad_format", $"{adInfo.Format}"),
            ("value", value),
            ("currency", Currency),
        ];
}
