namespace Swarmwake.Game.Menu;

/// <summary>
/// A board or popup of the menu, declared once beside it in a static readonly field: the name it is opened by, how a
/// player reaches it and leaves it again, and, for an offer, which one it shows. The board tour and the offers go
/// through this registry, so that none is left out of them.
/// </summary>
public sealed class MenuBoard
{
    /// <summary>The page's name, by which it is opened.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// The buttons that lead to it from the home tab of a player at stage 13 who has plenty of everything, and those
    /// that lead back there, each separated by spaces. None for a board that only ever comes up by itself.
    /// </summary>
    public (string Into, string OutOf)[] Tours { get; init; } = [];

    /// <summary>The offer that it shows, for a board that the menu brings up by itself when that offer is due.</summary>
    public BoardID? Offer { get; init; }

    /// <summary>The board that shows an offer.</summary>
    public static string Showing(BoardID offer) => Registry<MenuBoard>.All.Single(board => board.Offer == offer).Name;
}
