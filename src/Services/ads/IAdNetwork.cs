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
