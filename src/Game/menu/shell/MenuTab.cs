namespace Swarmwake.Game.Menu;

/// <summary>The menu's tabs by their index in the <see cref="Menu"/>.</summary>
public enum MenuTab
{
    Shop,
    Heroes,
    Home,
    Events,
    Upgrade,
    Endless,
    Ranking,
}
