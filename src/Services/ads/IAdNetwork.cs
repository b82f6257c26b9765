using System.Drawing;

namespace Swarmwake.Services;

/// <summary>An ad mediation service. Its notices are raised on the main thread, never inside the call that caused them.</summary>
public interface IAdNetwork
{
    event Action? Initialized;
    event Action<AdNotice, AdInfo>? Notified;

    bool IsInitialized { get; }

    void Initialize(string sdkKey);
    void Load(AdFormat format, string unitId);
    bool IsReady(AdFormat format);
    void Show(AdFormat format);

    void CreateBanner(BannerPosition position, Color background);
    void StartBannerRefresh();
    void DestroyBanner();
}

/// <summary>The kinds of ad; the game has one placement of each.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}

/// <summary>What can happen to an ad.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>The screen edge a banner lies along.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}
