namespace Swarmwake.Game.Menu;

/// <summary>One of the player's pieces of equipment.</summary>
public readonly record struct OwnedPiece(EquipmentDatabase Kind, string Id)
{
    public EquipmentProperty Property => Kind.GetEquipmentProperty(Id);

    /// <summary>Kind by kind, oldest first.</summary>
    public static IEnumerable<OwnedPiece> All() =>
        ResourcesData
            .GetEquipmentDatabases()
            .SelectMany(kind => kind.GetEquipments().Select(id => new OwnedPiece(kind, id)));

    /// <summary>Highest rank first, and within a rank by kind.</summary>
    public static IEnumerable<OwnedPiece> BestFirst() =>
        All().OrderByDescending(piece => piece.Property.rank).ThenBy(piece => piece.Kind.equipmentID);
}
