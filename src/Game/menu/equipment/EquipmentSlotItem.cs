namespace Swarmwake.Game.Menu;

/// <summary>One equipment slot, named "Slot" and its number.</summary>
public sealed class EquipmentSlotItem : EquipmentView
{
    /// <summary>Counts from 0.</summary>
    public int slot => Entity.SiblingIndex;

    /// <summary>The kind of piece the slot is meant for, shown while it is empty.</summary>
    public EquipmentID kind;

    public static EquipmentSlotItem AddTo(Entity panel, EquipmentID kind)
    {
        var socket = panel.AddTile(Tone.Dark, 190);
        var icon = ResourcesData.GetEquipmentDatabase(kind)?.icon ?? "ui/icons/shield";
        socket.AddIcon(icon, 130).At(0, 5).Tinted(Palette.Slate.WithAlpha(0.6f));
        var item = socket.Entity.Add<EquipmentSlotItem>();
        item.kind = kind;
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
