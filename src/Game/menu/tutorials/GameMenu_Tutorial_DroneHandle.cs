/*
 * Leads to the drone tab, then to the given drone's cell, then to the select button, and ends when
 * the drone is in use.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows how a drone is taken along.</summary>
public sealed class GameMenu_Tutorial_DroneHandle : CollectionTutorial
{
    public required Button buttonTabDrone;
    public required Button buttonSelectDrone;

    public Routine SelectDrone(DroneID droneID) => StartRoutine(IESelect(ResourcesData.GetDroneDatabase(droneID)!));

    private IEnumerator<Wait> IESelect(DroneDatabase drone)
    {
        if (drone.used)
            yield break;
        yield return Wait.For(IEReach(typeTab.pet, buttonTabDrone));
        var cell = PageOf(typeTab.pet).Require<DroneInventory>().GetItem(drone.droneID);
        // A drone without a cell passes null here, which marks the chain as lost, so the next hint
        // ends at once too.
        yield return Hint(cell?.Entity.RequireInChildren<Button>(), () => IsOpen(nameof(BoardDroneInfomation)));
        yield return Hint(buttonSelectDrone, () => drone.used);
    }
}
