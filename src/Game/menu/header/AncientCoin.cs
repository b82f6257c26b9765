namespace Swarmwake.Game.Menu;

/// <summary>The ancient-coin counter, which can say where the coins come from.</summary>
public sealed class AncientCoin() : CurrencyCounter(EventID.AncientCoinChanged)
{
    private const int DropPercent = 30;

    protected override int Amount => GameDatas.AncientCoin;

    public static void ShowInfo() =>
        GameNotice.PushNotice(
            LanguageManager.Format(
                "notice_ancientCoin",
                DropPercent.ToColor(TextColor.percentageColor),
                TextIcon.ancientCoin
            )
        );
}
