namespace Swarmwake.Game.Menu;

/// <summary>A piece that has come out of a chest, for the popup to show.</summary>
public readonly record struct ChestPiece(EquipmentDatabase Kind, EquipmentProperty Property)
{
    /// <summary>Gives the player a new piece.</summary>
    public static ChestPiece Grant(EquipmentDatabase kind, int rank)
    {
        kind.Grant(rank);
        return new(kind, new(rank, level: 1) { isnew = 0 });
    }
}
