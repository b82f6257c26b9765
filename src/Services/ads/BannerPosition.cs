namespace Swarmwake.Services;

/// <summary>The screen edge a banner lies along.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}
