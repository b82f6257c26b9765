namespace Swarmwake.Services;

/// <summary>The keys an ad network asks for, and how the built-in ad break behaves.</summary>
public sealed record AdSettings
{
    public string SdkKey { get; init; } = "";
    public string RewardID { get; init; } = "";
    public string InterstitialID { get; init; } = "";
    public string AppOpenID { get; init; } = "";
    public string BannerID { get; init; } = "";

    /// <summary>How analytics names the mediation service.</summary>
    public string MediationName { get; init; } = "";

    /// <summary>How the attribution trackers identify the mediation service.</summary>
    public string MediationCode { get; init; } = "";

    public float BreakSeconds { get; init; } = 3;
    public bool FailLoads { get; init; }
    public bool FailShows { get; init; }
}
