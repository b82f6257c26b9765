/*
 * Each currency's method hands its balance, setter and refusal notice to one shared routine, which
 * alone decides between paying and refusing.
 */
namespace Swarmwake.Game.Data;

/// <summary>Pays prices. The callback is the purchase: it runs once the balance is lowered, and never when it is short.</summary>
public static class GamePurchaser
{
    public static void UseGold(int price, Action? callback = null) =>
        Pay(GameDatas.Gold, price, left => GameDatas.Gold = left, GameNotice.PushNoticeNotEnoughGold, callback);

    public static void UseGem(int price, Action? callback = null) =>
        Pay(GameDatas.Gem, price, left => GameDatas.Gem = left, GameNotice.PushNoticeNotEnoughGem, callback);

    public static void UseAncientCoin(int price, Action? callback = null) =>
        Pay(
            GameDatas.AncientCoin,
            price,
            left => GameDatas.AncientCoin = left,
            GameNotice.PushNoticeNotEnoughAncientCoin,
            callback
        );

    private static void Pay(int balance, int price, Action<int> store, Action refuse, Action? callback)
    {
        // An exact balance is enough: 100 against a price of 100 passes and leaves 0.
        if (balance < price)
        {
            refuse();
            return;
        }
        // Computed from the balance read before the call, so it must be stored before the
        // callback; afterwards it would overwrite any change the callback made to that currency.
        store(balance - price);
        callback?.Invoke();
    }
}
