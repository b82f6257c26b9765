/*
 * Holds one piece for the merge board, as the main piece, the material or the result. The property
 * is kept beside the database and id because the result's rank and level are worked out by the
 * board before they are stored. A tap goes to the board's Remove, which empties the slot and then
 * updates all three.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A slot of the merge board. A tap empties it.</summary>
public sealed class EquipmentMergePreview : EquipmentView
{
    /// <summary>What it shows: for the result's slot, a piece that doesn't exist yet.</summary>
    public EquipmentProperty property;

    public BoardEquipmentMerge board => Entity.RequireInParent<BoardEquipmentMerge>();

    public static EquipmentMergePreview AddTo(Entity parent, string name, string? captionKey, float size)
    {
        var socket = parent.AddTile(Tone.Dark, size);
        socket
            .AddIcon(captionKey is null ? "ui/icons/question" : "ui/icons/plus", size * 0.45f)
            .At(0, 5)
            .Tinted(Palette.Slate);
        if (captionKey is not null)
            socket.AddPill(220, 52).Pin(Anchor.Top, 0, -64).AddLabel(captionKey, 30, 200);
        var slot = socket.Entity.Add<EquipmentMergePreview>();
        slot.preview = socket.AddEquipmentPreview().Scaled(size / EquipmentPreview.Size).Hidden().With(new PopIn());
        socket.AsButton(name, slot.Select);
        return slot;
    }

    /// <summary>
    /// Changes only what is shown, and needs a database from an earlier Setup. UpdateState
    /// therefore copies the main slot into the result first, then calls this with the merged
    /// property.
    /// </summary>
    public void Setup(EquipmentProperty property) => Draw(database!, property);

    public void Setup(EquipmentMergePreview other) => Setup(other.database, other.id);

    /// <summary>
    /// Compares with the property on show and doesn't leave out the slot's own piece.
    /// </summary>
    public bool CanMerge(EquipmentDatabase database, string id) =>
        database == this.database && database.GetEquipmentProperty(id).rank == property.rank;

    public EquipmentProperty GetProperty() => property;

    /// <summary>
    /// Emptying the main slot empties the material with it, while a tapped result is filled again
    /// from the main slot at once.
    /// </summary>
    public void Select() => board.Remove(this);

    protected override void Draw(EquipmentDatabase kind, EquipmentProperty piece)
    {
        // Draw is where property gets set, so it follows whatever piece the slot was last given to
        // draw.
        property = piece;
        base.Draw(kind, piece);
    }
}
