namespace Swarmwake.Game.Combat;

/// <summary>The grinning gyrocopter: fans of rockets, and a wheeling barrage of them.</summary>
public static class CrazeDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.craze, typeof(CrazeDatabase));

    public static readonly Template Burst = Effects.Timed(
        "CrazeBurst",
        0.45f,
        burst =>
        {
            burst.AddPop(Hue.Blue, 0.85f);
            burst.Add(new Sounder("craze_burst"));
        }
    );

    public static readonly Template Rocket = Shots
        .Lobbed<BulletCurve>("CrazeRocket", Layers.Bullet, "allies/shots/rocket", speed: 11, Burst)
        .Plus(rocket =>
        {
            rocket.AddTrail(Hue.Ice, 0.14f, 0.2f);
            rocket.Add(new Sounder("craze_launch"));
        });

    public static readonly Template Drone = DroneFrame.Of(
        "DroneCraze",
        DroneID.craze,
        drone =>
            drone.Arm(
                new Craze_Attack { bulletSource = Rocket },
                new Craze_Skill
                {
                    bulletSource = Rocket,
                    layerTarget = Masks.Foes,
                    speedRotate = 5,
                }
            )
    );
}
