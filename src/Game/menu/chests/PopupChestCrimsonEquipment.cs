namespace Swarmwake.Game.Menu;

/// <summary>The opening of the crimson chest, whose pieces come out at the one event of its clip.</summary>
public sealed class PopupChestCrimsonEquipment : EquipmentChestPopup
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupChestCrimsonEquipment),
        Tours = [("TabShop CrimsonChest/Buy", "Continue")],
    };

    public static void AddTo(MenuLayout menu)
    {
        var popup = menu
            .Popups.AddPage(nameof(PopupChestCrimsonEquipment), dim: 0.95f)
            .Add<PopupChestCrimsonEquipment>();
        popup.AddGrid(popup.Build("shop_chest_crimson", Tone.Red, Palette.Red, ChestLooks.Crimson));
    }

    /// <summary>There is one look, whatever <paramref name="vip"/> says.</summary>
    public void Setup(List<ChestPiece> equipments, bool vip) => Open(equipments, figures[0]);

    protected override void Watch(Rig look) => look.Event += cue => OnCue(cue.Clip);
}
