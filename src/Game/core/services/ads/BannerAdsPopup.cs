namespace Swarmwake.Game.Core;

/// <summary>Marks the edge at which a popup has room for a banner. Nothing shows one there.</summary>
[NotPlaced("No screen shows a banner.")]
public sealed class BannerAdsPopup : Component
{
    public BannerPosition position = BannerPosition.Bottom;
}
