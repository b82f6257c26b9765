namespace Swarmwake.Game.Menu;

/// <summary>What an upgrade costs at a row, in the one currency that its kind is sold for.</summary>
public sealed record UpgradePrice(string Icon, int Amount, int Balance, Action<int, Action?> Spend)
{
    public bool IsAffordable => Balance >= Amount;

    public static UpgradePrice Of(GeneralUpgradeDatabase kind, int level) =>
        kind.GetPriceGold(level) is > 0 and var gold ? new(TextIcon.gold, gold, GameDatas.Gold, GamePurchaser.UseGold)
        : kind.GetPriceGem(level) is > 0 and var gems ? new(TextIcon.gem, gems, GameDatas.Gem, GamePurchaser.UseGem)
        : new(
            TextIcon.ancientCoin,
            kind.GetPriceAncientCoin(level),
            GameDatas.AncientCoin,
            GamePurchaser.UseAncientCoin
        );

    public void Pay(Action onPaid) => Spend(Amount, onPaid);
}
