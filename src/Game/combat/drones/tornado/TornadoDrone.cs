namespace Swarmwake.Game.Combat;

/// <summary>The cross little cloud: one whirlwind at a time, or a whole ring of them.</summary>
public static class TornadoDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.tornado, typeof(TornadoDatabase));

    public static readonly Template Whirlwind = Shots
        .Straight<TornadoStorm>("TornadoWhirlwind", Layers.Bullet, "allies/shots/whirlwind", speed: 7, radius: 0.55f)
        .Plus(storm =>
        {
            storm.Find("Look")!.Add<Upright>();
            storm.Add(new Animator(new Clip("whirl", 0.24f) { Loops = true }.Key("Look", Channel.ScaleX, 1, 0.78f, 1)));
            storm.AddExhaust("effects/puff", Hue.Ice, rate: 18, size: 0.4f);
            storm.Add(new Sounder("tornado_gust"));
        });

    public static readonly Template Drone = DroneFrame.Of(
        "DroneTornado",
        DroneID.tornado,
        drone =>
            drone.Arm(
                new Tornado_Attack { tornadoStormSource = Whirlwind },
                new Tornado_Skill { tornadoStormSource = Whirlwind, layerTarget = Masks.Foes }
            )
    );
}
