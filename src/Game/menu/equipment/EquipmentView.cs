namespace Swarmwake.Game.Menu;

/// <summary>A cell, slot or board that shows one piece of equipment, or none, and follows changes to that piece.</summary>
public abstract class EquipmentView : Component
{
    public EquipmentPreview preview = null!;
    public EquipmentDatabase? database;
    public string id = "";

    public bool busy => database is not null;

    /// <summary>No kind empties it.</summary>
    public void Setup(EquipmentDatabase? database, string id)
    {
        (this.database, this.id) = (database, id);
        preview.Entity.SetActive(busy);
        if (database is not null)
            Draw(database, database.GetEquipmentProperty(id));
    }

    public void Empty() => Setup(null, "");

    public bool IsMatch(EquipmentDatabase? database, string id) => this.database == database && this.id == id;

    protected virtual void Draw(EquipmentDatabase kind, EquipmentProperty piece) => preview.Setup(kind, piece);

    // Not at the start: a new piece is listed first and given its rank just after.
    protected override void OnCreate() =>
        EventDispatcher.AddEvent(
            EventID.EquipmentChanged,
            value =>
            {
                if (value is (EquipmentID kind, string changed) && kind == database?.equipmentID && changed == id)
                    Setup(database, id);
            }
        );

    protected void OpenDetails() =>
        Board_UIs
            .Instance.OpenAndReturnBoard(nameof(BoardEquipmentInfomation))!
            .Require<BoardEquipmentInfomation>()
            .Setup(database, id);
}
