namespace Swarmwake.Game.Menu;

/// <summary>One entry of an <see cref="EquipmentPack"/>.</summary>
public sealed record SaleEquipmentStruct(EquipmentID equipmentID, int rank, int count)
{
    public EquipmentDatabase Kind => ResourcesData.GetEquipmentDatabase(equipmentID)!;
}
