/*
 * Adds up the values of the worn pieces across the equipment databases into one shared total,
 * which does not follow later changes of gear until it is calculated again.
 */
namespace Swarmwake.Game.Data;

/// <summary>The bonuses of all worn equipment, summed once as a run starts.</summary>
public static class EquipmentValues
{
    public static EquipmentData current = new();

    static EquipmentValues() => Statics.OnReset(() => current = new());

    public static void CaculateData()
    {
        // Starting from a fresh sum keeps a second call from counting the same pieces twice.
        current = new();
        foreach (var kind in ResourcesData.GetEquipmentDatabases())
        {
            foreach (var piece in kind.GetEquipments().Select(kind.GetEquipmentProperty))
            {
                if (piece.slotEquipped != EquipmentProperty.NotWorn)
                    current += kind.GetDataValue(piece);
            }
        }
    }
}
