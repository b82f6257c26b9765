/*
 * Fills a scroll list from the vehicle databases when the page starts, one VehicleItem per
 * vehicle, which from then on redraws itself.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The page that lists the vehicles.</summary>
public sealed class TabVehicles : Component, IMenuItem
{
    public required ElementStruct vehicleStruct;

    public static void AddTo(Entity page)
    {
        var rows = page.AddScrollList(page.Rect().Width, page.Rect().Height).Content.Padded(0, 34);
        page.Add(new TabVehicles { vehicleStruct = new(VehicleItem.Row, rows.Entity) });
    }

    public void Generate()
    {
        // Emptied first, so that a repeated call does not list the vehicles twice.
        vehicleStruct.Clear();
        foreach (var vehicle in ResourcesData.GetVehicleDatabases())
            vehicleStruct.Generate<VehicleItem>().Setup(vehicle);
    }

    protected override void OnStart() => Generate();
}
