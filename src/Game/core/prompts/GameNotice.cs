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

    /// <summary>A scene such as a run spends gems too, but has no shop to offer.</summary>
    public static void PushNoticeNotEnoughGem()
    {
        if (!Registry<ShoplessScene>.All.Any(scene => scene.IsOpen()))
            PushConfirm(LanguageManager.Format("notice_notEnoughGem", TextIcon.gem), OpenGemShop);
        else
            PushNotice(LanguageManager.Format("notice_notEnoughGem_run", TextIcon.gem));
    }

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
