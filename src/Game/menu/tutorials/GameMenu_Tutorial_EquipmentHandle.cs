/*
 * Leads to the equipment tab, then to the given piece's cell, then to the select button, and ends
 * when the piece is worn.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows how a piece of equipment is put on.</summary>
public sealed class GameMenu_Tutorial_EquipmentHandle : CollectionTutorial
{
    public required Button buttonTabEquipment;
    public required Button buttonSelectEquipment;

    public Routine SelectEquipment(EquipmentDatabase kind, string id) => StartRoutine(IESelect(kind, id));

    private IEnumerator<Wait> IESelect(EquipmentDatabase kind, string id)
    {
        yield return Wait.For(IEReach(typeTab.Equipment, buttonTabEquipment));
        var cell = PageOf(typeTab.Equipment).Require<EquipmentInventory>().GetItem(kind, id);
        // A piece without a cell gives null, and Hint then gives up together with the step after
        // it.
        yield return Hint(cell?.Entity.RequireInChildren<Button>(), () => IsOpen(nameof(BoardEquipmentInfomation)));
        yield return Hint(
            buttonSelectEquipment,
            () => kind.GetEquipmentProperty(id).slotEquipped != EquipmentProperty.NotWorn
        );
    }
}
