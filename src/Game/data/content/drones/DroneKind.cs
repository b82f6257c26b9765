namespace Swarmwake.Game.Data;

/// <summary>
/// One drone as its folder declares it: its id, which is its "kind" in drones.json, and the class that reads its
/// entry. The drone's templates hold it in a static readonly field, and the reading of drones.json finds it in the
/// registry, so that the class can live beside the drone that flies with it.
/// </summary>
public sealed class DroneKind(DroneID drone, Type database) : IDeclaredKind
{
    public DroneID Drone => drone;

    /// <summary>Its class of drones.json, a <see cref="DroneDatabase"/> of the same id.</summary>
    public Type Database => database;

    static string IDeclaredKind.Entry => "drone";

    string IDeclaredKind.Kind => $"{drone}";

    /// <summary>Every declared drone, in the registry's order.</summary>
    public static IReadOnlyList<DroneKind> All => Registry<DroneKind>.All;
}
