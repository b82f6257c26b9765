namespace Swarmwake.Game.Menu;

/// <summary>
/// A grid of all owned pieces, best first. A chest or a merge changes the owned lists many times over, so it is built
/// again only once, in the next frame that it is seen.
/// </summary>
public abstract class EquipmentList<TCell> : Component
    where TCell : EquipmentView
{
    public ElementStruct equipmentItemStruct = null!;
    public readonly List<TCell> items = [];

    private bool isStale = true;

    public virtual void GenerateEquipmentList()
    {
        isStale = false;
        equipmentItemStruct.Clear();
        items.Clear();
        foreach (var (kind, id) in OwnedPiece.BestFirst())
        {
            var cell = equipmentItemStruct.Generate<TCell>().Named($"Piece{items.Count}");
            cell.Setup(kind, id);
            items.Add(cell);
        }
    }

    public TCell? GetItem(EquipmentDatabase database, string id)
    {
        Refresh();
        return items.Find(cell => cell.IsMatch(database, id));
    }

    protected override void OnCreate() => Redraw.On(() => isStale = true, EventID.ListEquipmentChanged);

    protected override void OnLateUpdate() => Refresh();

    protected void AddGrid(Entity room, Template cell) =>
        equipmentItemStruct = new(
            cell,
            room.AddScrollList(room.Rect().Width, room.Rect().Height, 32, columns: 5).Content.Entity
        );

    private void Refresh()
    {
        if (isStale)
            GenerateEquipmentList();
    }
}
