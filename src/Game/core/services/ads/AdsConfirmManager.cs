namespace Swarmwake.Game.Core;

/// <summary>Holds the scene's countdown to a rewarded video.</summary>
public sealed class AdsConfirmManager : SceneSingleton<AdsConfirmManager>
{
    public required PopupAdsConfirm popup;

    public static AdsConfirmManager AddTo(Entity popups) =>
        popups.Add(new AdsConfirmManager { popup = PopupAdsConfirm.AddTo(popups) });

    /// <summary>Counts down, then calls back.</summary>
    public static void Confirm(Action callback)
    {
        Instance.popup.Confirm(callback);
        Instance.popup.Entity.SetActive(true);
    }
}
