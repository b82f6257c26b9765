namespace Swarmwake.Game.Menu;

/// <summary>Adds the side modes' two tabs and three boards to the menu.</summary>
public static class SideModes
{
    public static void AddTo(MenuLayout menu)
    {
        TabGameEvent.AddTo(menu);
        TabEndless.AddTo(menu);
        BoardEndless.AddTo(menu, BoardEvent.AddTo(menu));
        BoardPlayFightboss.AddTo(menu);
    }
}
