/*
 * Builds a tile with a hidden preview and opens the details board when the tile is pressed while
 * it holds a piece; the slot's number is its place among the panel's children, so other children
 * must come after the slots.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One equipment slot, named "Slot" and its number.</summary>
public sealed class EquipmentSlotItem : EquipmentView
{
    /// <summary>Counts from 0.</summary>
    public int slot => Entity.SiblingIndex;

    public static EquipmentSlotItem AddTo(Entity panel)
    {
        var socket = panel.AddTile(Tone.Dark, 190);
        socket.AddIcon("ui/icons/shield", 96).At(0, 5).Tinted(Palette.Slate.WithAlpha(0.6f));
        var item = socket.Entity.Add<EquipmentSlotItem>();
        item.preview = socket.AddEquipmentPreview().Scaled(190 / EquipmentPreview.Size).Hidden();
        socket.AsButton($"Slot{item.slot}", item.Select);
        return item;
    }

    public void Select()
    {
        if (busy)
            OpenDetails();
    }
}
