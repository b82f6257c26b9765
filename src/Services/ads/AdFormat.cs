namespace Swarmwake.Services;

/// <summary>The kinds of ad; the game has one placement of each.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}
