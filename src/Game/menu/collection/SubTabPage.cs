namespace Swarmwake.Game.Menu;

/// <summary>A sub-tab while it is built: the room in front of the hall, and that below the buttons.</summary>
public sealed record SubTabPage(Entity Root, Entity Showcase, Entity List);
