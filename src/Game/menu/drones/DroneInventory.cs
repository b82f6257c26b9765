/*
 * Fills a five-column scroll list with a cell for each drone in ResourcesData, under the
 * showcase's preview. AddTo builds the list and passes its content in as the parent, and OnStart
 * then creates the cells.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The drones sub-tab: the chosen drone over the list of all of them.</summary>
public sealed class DroneInventory : Component
{
    public Template droneInventoryItemSource = DroneInventoryItem.Cell;
    public required Entity droneInventoryItemParent;
    public readonly List<DroneInventoryItem> items = [];

    public static void AddTo(SubTabPage tab)
    {
        DronePreview.AddTo(tab.Showcase);
        var scroll = tab.List.AddScrollList(tab.List.Rect().Width, tab.List.Rect().Height, 16, columns: 5);
        tab.Root.Add(new DroneInventory { droneInventoryItemParent = scroll.Content.Entity });
    }

    public void GenerateDroneList()
    {
        items.Clear();
        foreach (var drone in ResourcesData.GetDroneDatabases())
        {
            var cell = droneInventoryItemParent.AddChild(droneInventoryItemSource).Require<DroneInventoryItem>();
            // Setup comes before the cell is listed, since GetItem reads the database of each
            // listed cell.
            cell.Setup(drone);
            items.Add(cell);
        }
    }

    /// <summary>
    /// Gives null if no cell has the id, as before the list is generated.
    /// </summary>
    public DroneInventoryItem? GetItem(DroneID droneID) => items.Find(cell => cell.database.droneID == droneID);

    protected override void OnStart() => GenerateDroneList();
}
