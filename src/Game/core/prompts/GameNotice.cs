namespace Swarmwake.Game.Core;

/// <summary>Opens the prompts that every scene shares. In a scene without them it does nothing.</summary>
public static class GameNotice
{
    public static void PushNotice(string text) => Popup_UIs.OpenPopup<PopupNotice>(PopupNotice.Name)?.Show(text);

    public static void PushNoticeCommingSoon() => PushNotice(LanguageManager.GetText("coming_soon_describe"));

    public static void PushConfirm(string text, Action? callback, Action? cancel = null) =>
        Popup_UIs.OpenPopup<PopupConfirm>(PopupConfirm.Name)?.Show(text, callback, cancel);

    public static void PushConfirmWatchAds(Action callback) =>
        PushConfirm(LanguageManager.GetText("notice_confirmWatchAds"), callback);

    public static void PushNoticeNotEnoughGold() =>
        PushConfirm(LanguageManager.Format("notice_notEnoughGold", TextIcon.gold), OpenGoldShop);

    /// <summary>
    /// Offers the shop wherever gems run short. A scene without the shop board, such as a run, only notes its absence
    /// when the offer is taken, and the question closes as usual.
    /// </summary>
    public static void PushNoticeNotEnoughGem() =>
        PushConfirm(LanguageManager.Format("notice_notEnoughGem", TextIcon.gem), OpenGemShop);

    public static void PushNoticeNotEnoughAncientCoin() =>
        PushNotice(LanguageManager.Format("notice_notEnoughAncientCoin", TextIcon.ancientCoin));

    public static void OpenGoldShop()
    {
        foreach (var shop in Registry<ShopDoor>.All)
            shop.GotoGold();
    }

    public static void OpenGemShop()
    {
        foreach (var shop in Registry<ShopDoor>.All)
            shop.GotoGem();
    }
}
