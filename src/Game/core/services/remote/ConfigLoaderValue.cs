namespace Swarmwake.Game.Core;

/// <summary>The remote flags that keep the value they had at launch.</summary>
public static class ConfigLoaderValue
{
    public static bool canReduceSpeedMovementEnemy;
    public static bool openBannerA;
    public static bool openBannerB;
    public static bool openAdsTalent3;

    static ConfigLoaderValue() =>
        Statics.OnReset(() => canReduceSpeedMovementEnemy = openBannerA = openBannerB = openAdsTalent3 = false);
}
