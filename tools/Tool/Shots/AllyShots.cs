/*
 * Describes the pictures of drones and vehicles as named shots, each with an action that plays a
 * test run up to the moment to show. Nothing is played while the lists are built; the run starts
 * when a shot's action is called. The Show methods set up a scene step by step, and the last
 * Advance decides the instant at which it stops.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Each drone's attack and skill, each vehicle at work in both its forms, and the train.</summary>
internal static class AllyShots
{
    /// <summary>The moments at which each drone shows best: after enemies appear, and after the skill's button.</summary>
    private static readonly (DroneID Drone, float Attack, float Skill)[] Moments =
    [
        (DroneID.craze, 0.65f, 1.2f),
        (DroneID.fronzy, 0.36f, 0.7f),
        (DroneID.coron, 0.27f, 0.75f),
        (DroneID.tornado, 0.5f, 0.7f),
        (DroneID.dragon, 0.55f, 0.5f),
        (DroneID.water, 0.9f, 0.52f),
        (DroneID.electric, 0.24f, 0.6f),
        (DroneID.ufo, 0.24f, 1.4f),
        (DroneID.shark, 0.42f, 1.05f),
    ];

    /// <summary>
    /// Gives two shots a drone, for instance drones/craze and drones/craze-skill, and each starts a
    /// run of its own.
    /// </summary>
    public static IEnumerable<Shot> Drones() =>
        Moments.SelectMany(moment =>
            (Shot[])
                [
                    new($"drones/{moment.Drone}", () => Surrounded(moment.Drone).Advance(moment.Attack)),
                    new($"drones/{moment.Drone}-skill", () => ShowSkill(moment.Drone, moment.Skill)),
                ]
        );

    public static IEnumerable<Shot> Vehicles() =>
        from id in Allies.Vehicles
        from top in (bool[])[false, true]
        select new Shot($"vehicles/{id}{(top ? "-top" : "")}", () => ShowVehicle(id, top));

    public static IEnumerable<Shot> Train() => [new("vehicles/parked", ShowParked), new("vehicles/train", ShowTrain)];

    /// <summary>
    /// The crowd comes after one second of play, so the attack moments count from the enemies'
    /// appearance and not from the run's start.
    /// </summary>
    private static TestRun Surrounded(DroneID drone) =>
        TestRun.Start(drone: drone).WithoutBasicAttack().Advance(1).WithCrowd();

    /// <summary>On the left and above, clear of the hero and the buttons.</summary>
    private static TestRun WithCrowd(this TestRun run)
    {
        // Offsets from the hero's position at the time of the call, so a hero that has moved still
        // gets the same picture.
        Vector2[] places = [new(-3.8f, 3.8f), new(-1.6f, 4.8f), new(1.4f, 4.2f), new(-4.4f, -1.6f), new(-2, -3.2f)];
        foreach (var place in places)
            run.AddDummy(run.Hero.Position + place);
        return run;
    }

    private static void ShowSkill(DroneID drone, float seconds)
    {
        // The skill's moment counts from the click: for craze the run lasts 1 + 0.6 + 1.2 = 2.8
        // seconds in all.
        var run = Surrounded(drone).Advance(0.6f);
        run.Hero.Require<Base_Data>().hpCurrent /= 2;
        run.Click("DroneSkill").Advance(seconds);
    }

    private static void ShowVehicle(VehicleID id, bool top)
    {
        var run = TestRun.Start().WithoutBasicAttack();
        var vehicle = run.Hook(id, top);
        // The hero drives and stops before the crowd is placed, or it would leave the dummies
        // behind.
        run.Steer(Planar.Right).Advance(1.2f).Steer(Vector2.Zero).WithCrowd().Advance(1);
        // Called after the crowd has stood for a second, so the short wait below is measured from
        // this call and not from the hooking.
        vehicle.Require<ObjectInit>().InitObject();
        // Only the machine gun's lower form is caught at 0.1 seconds; its top form and the other
        // vehicles get 0.3.
        run.Advance(id == VehicleID.machineGun && !top ? 0.1f : 0.3f);
    }

    private static void ShowParked()
    {
        var run = TestRun.Start();
        run.Park(VehicleID.heal).Position = new Vector2(2.5f, 4);
        run.Park(VehicleID.machineGun);
        run.Advance(1.3f);
    }

    private static void ShowTrain()
    {
        var run = TestRun.Start(drone: DroneID.fronzy).WithoutBasicAttack();
        foreach (var id in Allies.Vehicles)
            run.Hook(id);
        // Left, down and right again, for 2.6 seconds together, so the hero turns two corners with
        // the vehicles hooked on.
        run.Steer(Planar.Left).Advance(0.8f).Steer(Planar.Down).Advance(1).Steer(Planar.Right).Advance(0.8f);
    }
}
