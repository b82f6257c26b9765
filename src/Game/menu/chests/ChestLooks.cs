namespace Swarmwake.Game.Menu;

/// <summary>The figures of the four chests, each about 280 pixels wide.</summary>
public static class ChestLooks
{
    public const string Normal = "menu/chests/normal";
    public const string Supply = "menu/chests/supply";
    public const string Crimson = "menu/chests/crimson";
    public const string Gift = "menu/chests/gift";
}
