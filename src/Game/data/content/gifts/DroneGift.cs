namespace Swarmwake.Game.Data;

/// <summary>A drone. The count plays no part.</summary>
public sealed class DroneGift : Gift
{
    public DroneID droneID;

    public override void Use() => ResourcesData.GetDroneDatabase(droneID)?.Unlock();
}
