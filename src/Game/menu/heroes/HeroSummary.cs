namespace Swarmwake.Game.Menu;

/// <summary>What the menus say about a hero.</summary>
public static class HeroSummary
{
    /// <summary>After these, a dot that stands for an affordable level may have to change.</summary>
    public static readonly EventID[] DotEvents =
    [
        EventID.GoldChanged,
        EventID.HeroUnlocked,
        EventID.HeroLevelChanged,
        EventID.HeroShowingChanged,
    ];

    public static bool CanLevelUp(this HeroDatabase? hero) =>
        hero is { unlocked: true, isMaxLevel: false } && GameDatas.Gold >= hero.priceUpgrade;

    public static string DamageText(this HeroDatabase hero) =>
        WithUpgrade(hero.GetData().damage, GeneralUpgradeID.increaseDamage);

    public static string HealthText(this HeroDatabase hero) =>
        WithUpgrade(hero.GetData().maxHp, GeneralUpgradeID.increaseHp);

    private static string WithUpgrade(float own, GeneralUpgradeID upgrade) =>
        StatText.Number(MathF.Round(own) + ResourcesData.GetUpgradeValue(upgrade));
}
