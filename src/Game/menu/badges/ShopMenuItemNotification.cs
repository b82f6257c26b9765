namespace Swarmwake.Game.Menu;

/// <summary>Lights the shop tab while its free chest is waiting.</summary>
public sealed class ShopMenuItemNotification : INotice
{
    public bool NoticeActivate() => GameDatas.TimeGetAdsChestNormal < Clock.Now;
}
