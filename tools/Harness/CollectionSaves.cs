/*
 * Changes a running game's saved values for collection screens: one method overwrites the three
 * currencies, the other grants a piece of equipment.
 */
namespace Swarmwake.Harness;

/// <summary>Saves for the collection's screens.</summary>
public static class CollectionSaves
{
    public static TestGame WithFunds(this TestGame game, int gold, int gems, int ancientCoins = 0)
    {
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (gold, gems, ancientCoins);
        return game;
    }

    /// <summary>Grants a piece that has been looked at.</summary>
    public static OwnedPiece Own(EquipmentID kind, int rank, int level = 1, int slot = EquipmentProperty.NotWorn)
    {
        var database = ResourcesData.GetEquipmentDatabase(kind)!;
        var id = database.Grant(rank);
        // The id from Grant addresses this and the later calls, so granting has to come first.
        database.SetEquipmentProperty(id, new(rank, level));
        database.UseEquipment(id, slot);
        database.SetNotice(id, 1);
        return new(database, id);
    }
}
