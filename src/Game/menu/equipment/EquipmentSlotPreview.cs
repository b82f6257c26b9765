namespace Swarmwake.Game.Menu;

/// <summary>
/// The slots in which equipment is worn. Each shows the kind that it is meant for, and a piece goes to its kind's slot
/// while that is free; still, any piece fits any slot.
/// </summary>
public sealed class EquipmentSlotPreview : SceneSingleton<EquipmentSlotPreview>
{
    public const int SlotCount = 6;

    public List<EquipmentSlotItem> slots = [];

    public static void AddTo(Entity showcase)
    {
        var panel = showcase.AddBox("Slots").Fill();
        for (var i = 0; i < SlotCount; i++)
            EquipmentSlotItem.AddTo(panel, (EquipmentID)i).At(i % 2 == 0 ? -415 : 415, (1 - i / 2) * 212);
        panel.Add<EquipmentSlotPreview>();
    }

    public void Setup()
    {
        slots.ForEach(slot => slot.Empty());
        foreach (var piece in OwnedPiece.All())
            slots.ElementAtOrDefault(piece.Property.slotEquipped)?.Setup(piece.Kind, piece.Id);
    }

    /// <summary>The first free slot, or <see cref="EquipmentProperty.NotWorn"/>.</summary>
    public int FindSlot() => slots.Find(slot => !slot.busy)?.slot ?? EquipmentProperty.NotWorn;

    /// <summary>The slot of the piece's kind if it is free, else the first free one.</summary>
    public int FindSlot(EquipmentID kind) =>
        slots.Find(slot => !slot.busy && slot.kind == BaseKind(kind))?.slot ?? FindSlot();

    /// <summary>The kind that a stronger variant, such as armorPlus, is a variant of.</summary>
    public static EquipmentID BaseKind(EquipmentID kind) =>
        Enum.TryParse<EquipmentID>(kind.ToString().Replace("Plus", "", StringComparison.Ordinal), out var plain)
            ? plain
            : kind;

    protected override void OnCreate() => slots = Entity.GetAllInChildren<EquipmentSlotItem>();

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.EquipmentChanged, EventID.ListEquipmentChanged);
    }
}
