namespace Swarmwake.Game.Menu;

/// <summary>
/// The names of boards that the menu opens but an area above the menu builds. That area names its boards with these,
/// so the menu opens them by name without knowing their types.
/// </summary>
public static class OuterBoards
{
    public const string Arena = "BoardArena";
    public const string PlayEndless = "BoardPlayEndless";
    public const string Profile = "BoardProfile";
}
