/*
 * Unlocks the drone of its id when used, and puts that drone's picture on the pooled icon.
 */
namespace Swarmwake.Game.Data;

/// <summary>A drone. The count plays no part.</summary>
public sealed class DroneGift : Gift
{
    public DroneID droneID;

    public override Template source => GiftIcon.Drone;

    public override void Use() => ResourcesData.GetDroneDatabase(droneID)?.Unlock();

    public override Entity GetObject(Entity parent)
    {
        var icon = base.GetObject(parent);
        // Drone gifts share one template, so a reused icon may still show another drone.
        icon.Require<GiftIcon>().picture?.Sprite = ResourcesData.GetDroneDatabase(droneID)?.icon;
        return icon;
    }
}
