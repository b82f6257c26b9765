namespace Swarmwake.Game.Data;

/// <summary>The tile that closes the list of drones and promises more.</summary>
public sealed class DroneCommingSoonDatabase() : DroneDatabase(DroneID.comingSoon)
{
    public DroneData data = new();

    public override int priceUpgrade => 0;

    public override DroneData GetData() => (DroneData)data.Clone();
}
