namespace Swarmwake.Game.Menu;

/// <summary>The ancient-coin counter, which can say where the coins come from.</summary>
public sealed class AncientCoin() : CurrencyCounter(EventID.AncientCoinChanged)
{
    protected override int Amount => GameDatas.AncientCoin;

    public static void ShowInfo() =>
        GameNotice.PushNotice(
            LanguageManager.Format(
                "notice_ancientCoin",
                Boss_Destroyed.AncientCoinPercent.ToColor(TextColor.percentageColor),
                TextIcon.ancientCoin
            )
        );
}
