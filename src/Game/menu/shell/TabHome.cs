namespace Swarmwake.Game.Menu;

/// <summary>The tab that holds the stage map.</summary>
public sealed class TabHome : Component, IMenuItem;
