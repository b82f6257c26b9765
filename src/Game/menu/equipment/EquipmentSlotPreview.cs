namespace Swarmwake.Game.Menu;

/// <summary>The slots in which equipment is worn. Any piece fits any slot, and goes to the first that is free.</summary>
public sealed class EquipmentSlotPreview : SceneSingleton<EquipmentSlotPreview>
{
    public const int SlotCount = 6;

    public List<EquipmentSlotItem> slots = [];

    public static void AddTo(Entity showcase)
    {
        var panel = showcase.AddBox("Slots").Fill();
        for (var i = 0; i < SlotCount; i++)
            EquipmentSlotItem.AddTo(panel).At(i % 2 == 0 ? -415 : 415, (1 - i / 2) * 212);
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

    protected override void OnCreate() => slots = Entity.GetAllInChildren<EquipmentSlotItem>();

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.EquipmentChanged, EventID.ListEquipmentChanged);
    }
}
