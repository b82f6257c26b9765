namespace Swarmwake.Game.Run;

/// <summary>What a power-up button does.</summary>
public enum TypePowerUpItem
{
    magnetAds,
    bombAds,
    healAds,
}
