namespace Swarmwake.Game.Menu;

/// <summary>The opening of the normal chest, or of the supply chest, whose look the equipment sale borrows.</summary>
public sealed class PopupChestEquipment : EquipmentChestPopup
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupChestEquipment),
        Tours = [("TabShop SupplyChest/BuyX10", "Continue")],
    };

    public static void AddTo(MenuLayout menu)
    {
        var popup = menu.Popups.AddPage(nameof(PopupChestEquipment), dim: 0.95f).Add<PopupChestEquipment>();
        popup.AddGrid(
            popup.Build("chest_new_equipment", Tone.Blue, Palette.Cyan, ChestLooks.Normal, ChestLooks.Supply)
        );
    }

    public void Setup(List<ChestPiece> equipments, bool vip) => Open(equipments, figures[vip ? 1 : 0]);
}
