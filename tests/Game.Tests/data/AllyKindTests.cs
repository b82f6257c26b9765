/*
 * Compares the declared drone and vehicle kinds with their id enums, then feeds broken JSON to the
 * content reader. The first two tests catch an id without a class or a class with the wrong id.
 * The last one checks that an author's mistake is reported with its file and cause.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The drones and vehicles that their folders declare, against the ids and the reading of their files.</summary>
public sealed class AllyKindTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_drone_but_none_has_one_declared_kind_whose_class_is_a_drone_of_that_id()
    {
        var declared = DroneKind.All;

        // Both sides are sorted but duplicates are kept, so a missing kind, an extra one and an id
        // declared twice all fail.
        Assert.Equal(
            Enum.GetValues<DroneID>().Except([DroneID.none]).Order(),
            declared.Select(kind => kind.Drone).Order()
        );
        // A fresh instance states its own id, which must agree with the id its kind was declared
        // under.
        Assert.All(
            declared,
            kind => Assert.Equal(kind.Drone, ((DroneDatabase)Activator.CreateInstance(kind.Database)!).droneID)
        );
    }

    [Fact]
    public void Every_vehicle_but_none_has_one_declared_kind_whose_class_is_a_vehicle_of_that_id()
    {
        var declared = VehicleKind.All;

        Assert.Equal(
            Enum.GetValues<VehicleID>().Except([VehicleID.none]).Order(),
            declared.Select(kind => kind.Vehicle).Order()
        );
        Assert.All(
            declared,
            kind => Assert.Equal(kind.Vehicle, ((VehicleDatabase)Activator.CreateInstance(kind.Database)!).vehicleID)
        );
    }

    /// <summary>
    /// The cases are an unknown kind, a field that the kind does not have, and an entry without a
    /// kind.
    /// </summary>
    [Theory]
    [InlineData(
        "drones.json",
        """[{ "kind": "hornet" }]""",
        "$[0], line 1: no drone is declared of the kind \"hornet\""
    )]
    [InlineData("drones.json", """[{ "kind": "craze", "data": { "countTornadoSkill": 8 } }]""", "countTornadoSkill")]
    [InlineData("vehicles.json", """[{ "largeImage": "white" }]""", "a vehicle needs a \"kind\"")]
    [InlineData("vehicles.json", """[{ "kind": "heal", "data": { "timeFreeze": 1 } }]""", "timeFreeze")]
    public void A_mistake_in_a_drone_or_vehicle_file_names_the_file_and_what_is_wrong(
        string file,
        string json,
        string finding
    )
    {
        // The file name picks the list type, because drones and vehicles are read by different
        // base classes.
        var mistake = Assert.Throws<ContentException>(() =>
            file == "drones.json"
                ? Content.Parse<List<DroneDatabase>>(file, json)
                : Content.Parse<List<VehicleDatabase>>(file, json)
        );

        Assert.Contains(file, mistake.Message);
        Assert.Contains(finding, mistake.Message);
    }
}
