namespace Swarmwake.Game.Data;

/// <summary>
/// The tile that closes the list of drones and promises more. It flies in no run, so it has no folder in combat, and
/// the content check names it; its class and its kind stay here.
/// </summary>
public sealed class DroneCommingSoonDatabase() : DroneDatabase(DroneID.comingSoon)
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.comingSoon, typeof(DroneCommingSoonDatabase));

    public DroneData data = new();

    public override int priceUpgrade => 0;

    public override DroneData GetData() => (DroneData)data.Clone();
}
