namespace Swarmwake.Game.Menu;

/// <summary>The opening of the normal chest, or of the supply chest, whose look the equipment sale borrows.</summary>
public sealed class PopupChestEquipment : EquipmentChestPopup
{
    public static void AddTo(MenuLayout menu)
    {
        var popup = menu.Popups.AddPage(nameof(PopupChestEquipment), dim: 0.95f).Add<PopupChestEquipment>();
        popup.AddGrid(
            popup.Build("chest_new_equipment", Tone.Blue, Palette.Cyan, ChestLooks.Normal, ChestLooks.Supply)
        );
    }

    public void Setup(List<ChestPiece> equipments, bool vip) => Open(equipments, figures[vip ? 1 : 0]);
}
