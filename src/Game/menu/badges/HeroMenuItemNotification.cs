namespace Swarmwake.Game.Menu;

/// <summary>Lights the heroes tab while some hero can be levelled up.</summary>
public sealed class HeroMenuItemNotification : INotice
{
    public bool NoticeActivate() => ResourcesData.GetHeroDatabases().Exists(HeroSummary.CanLevelUp);
}
