/*
 * Draws one owned piece in the merge list and passes a tap on it to the board. The board answers
 * each change of its slots with EquipmentMergeChanged, from which every cell works out its own
 * tick and lock. A cell therefore keeps no state of its own: whether it can be tapped is read back
 * from the lock object.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A piece in the merge board's list, locked while it doesn't go with the main piece.</summary>
public sealed class EquipmentMergeItem : EquipmentView
{
    public static readonly Template Cell = new("EquipmentMergeCell", cell => cell.Add<EquipmentMergeItem>().Build());

    public Entity selectObj = null!;
    public Entity lockObj = null!;
    public Entity maxObj = null!;
    public Entity wornObj = null!;

    public bool activate => !lockObj.ActiveSelf;

    public bool isMaxRank => database!.IsMaxRank(id);

    public void Select()
    {
        // A piece of the highest rank is never locked by OnSlotsChanged, so it has to be turned
        // away here by its rank.
        if (activate && !isMaxRank)
            Entity.RequireInParent<BoardEquipmentMerge>().AddMaterial(database!, id);
    }

    public void SetSelectState(bool value) => selectObj.SetActive(value);

    protected override void OnCreate()
    {
        base.OnCreate();
        EventDispatcher.AddEvent(EventID.EquipmentMergeChanged, OnSlotsChanged);
    }

    protected override void Draw(EquipmentDatabase kind, EquipmentProperty piece)
    {
        base.Draw(kind, piece);
        maxObj.SetActive(isMaxRank);
        wornObj.SetActive(piece.slotEquipped != EquipmentProperty.NotWorn);
        // A redrawn cell may now show another piece, so the old tick goes. The board's
        // UpdateState, which follows the list's rebuild, posts the event that sets it again.
        SetSelectState(false);
    }

    private void OnSlotsChanged(object? slots)
    {
        // The cast needs exactly the pair that UpdateState posts, main first.
        var (main, material) = ((EquipmentMergePreview, EquipmentMergePreview))slots!;
        SetSelectState(main.IsMatch(database, id) || material.IsMatch(database, id));
        // With a main piece of rank 3, pieces of its kind and rank stay open and the rest lock.
        // The main piece matches itself, so it can still be tapped to take it out.
        lockObj.SetActive(!isMaxRank && main.busy && !main.CanMerge(database!, id));
    }

    private void Build()
    {
        preview = this.Sized(EquipmentPreview.Size, EquipmentPreview.Size)
            .AsButton(Entity.Name, Select)
            .AddEquipmentPreview();
        lockObj = this.AddLockShade().Hidden();
        maxObj = this.AddShade(0.3f);
        maxObj.AddIcon("ui/icons/crown", 64).Pin(Anchor.TopRight, -8, -12);
        selectObj = this.AddHighlight().Entity;
        selectObj.AddTick();
        wornObj = this.AddWornTag();
    }
}
