/*
 * Grants pieces of one kind and rank, and draws that kind on the pooled icon.
 */
namespace Swarmwake.Game.Data;

/// <summary>New pieces of one kind of equipment, at least one.</summary>
public sealed class EquipmentGift : Gift
{
    public EquipmentID equipmentID;
    public int rank = 1;

    public override Template source => GiftIcon.Equipment;

    public override void Use()
    {
        // A count left at 0 still grants one piece, and a count of 3 grants three.
        for (var i = 0; i < Math.Max(count, 1); i++)
            ResourcesData.GetEquipmentDatabase(equipmentID)?.Grant(rank);
    }

    public override Entity GetObject(Entity parent)
    {
        var icon = base.GetObject(parent);
        // With no database for the id, the preview keeps whatever it showed before.
        if (ResourcesData.GetEquipmentDatabase(equipmentID) is { } kind)
            icon.RequireInChildren<EquipmentPreview>().Setup(kind, new(rank, level: 1));
        return icon;
    }
}
