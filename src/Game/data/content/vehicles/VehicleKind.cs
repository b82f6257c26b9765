namespace Swarmwake.Game.Data;

/// <summary>
/// One vehicle as its folder declares it: its id, which is its "kind" in vehicles.json, and the class that reads its
/// entry. The vehicle's templates hold it in a static readonly field, and the reading of vehicles.json finds it in the
/// registry, so that the class can live beside the wagon that it tunes.
/// </summary>
public sealed class VehicleKind(VehicleID vehicle, Type database) : IDeclaredKind
{
    public VehicleID Vehicle => vehicle;

    /// <summary>Its class of vehicles.json, a <see cref="VehicleDatabase"/> of the same id.</summary>
    public Type Database => database;

    static string IDeclaredKind.Entry => "vehicle";

    string IDeclaredKind.Kind => $"{vehicle}";

    /// <summary>Every declared vehicle, in the registry's order.</summary>
    public static IReadOnlyList<VehicleKind> All => Registry<VehicleKind>.All;
}
