/*
 * Draws one owned piece as a cell with a dot for new and a tag for worn, and on a click opens its
 * details and records it as seen.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A piece in the equipment list, marked if it is worn or has not been looked at.</summary>
public sealed class EquipmentInventoryItem : EquipmentView
{
    private const int Seen = 1;

    public static readonly Template Cell = new("EquipmentCell", cell => cell.Add<EquipmentInventoryItem>().Build());

    public Entity selectedObj = null!;
    public Entity notiObj = null!;
    public bool isnew;

    public void Select()
    {
        OpenDetails();
        // Seen is 1, and Draw takes only values below zero as new.
        database!.SetNotice(id, Seen);
    }

    protected override void Draw(EquipmentDatabase kind, EquipmentProperty piece)
    {
        base.Draw(kind, piece);
        isnew = piece.isnew < 0;
        notiObj.SetActive(isnew);
        selectedObj.SetActive(piece.slotEquipped != EquipmentProperty.NotWorn);
    }

    private void Build()
    {
        // The button belongs to the cell itself, so the whole square takes the click and not just
        // the picture.
        preview = this.Sized(EquipmentPreview.Size, EquipmentPreview.Size)
            .AsButton(Entity.Name, Select)
            .AddEquipmentPreview();
        notiObj = this.AddDot().Entity;
        selectedObj = this.AddWornTag();
    }
}
