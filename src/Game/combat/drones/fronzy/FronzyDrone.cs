/*
 * Builds the templates of the frost drone: its icicle shot, and the drone with its finder, attack,
 * skill and scarf. Fronzy_Attack launches Icicle at a target. The Wave child starts inactive and
 * belongs to Fronzy_Skill, which switches it on for a cast, scales it as the frost spreads and
 * switches it off at the end.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The penguin prince: freezing icicles, and a wave of frost.</summary>
public static class FronzyDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.fronzy, typeof(FronzyDatabase));

    public static readonly Template Icicle = Shots
        .Straight<BulletFreeze>(
            "FronzyIcicle",
            Layers.Bullet,
            "allies/shots/icicle",
            speed: 13,
            radius: 0.25f,
            Effects.Frost
        )
        .Plus(icicle =>
        {
            icicle.AddTrail(Hue.Ice, 0.2f);
            icicle.Add(new Sounder("fronzy_icicle"));
        });

    public static readonly Template Drone = DroneFrame.Of(
        "DroneFronzy",
        DroneID.fronzy,
        drone =>
        {
            // Fronzy_Skill fetches this finder in OnCreate and sets its Range on each step of the
            // wave, so only the mask is given here.
            drone.Root.Add(new Fronzy_Skill_FindTarget { layerTarget = Masks.Foes });
            drone.Arm(
                new Fronzy_Attack { bulletSource = Icicle },
                new Fronzy_Skill { freezeObj = drone.Root.AddChild("Wave", BuildWave, active: false) }
            );
            AddScarf(drone);
        }
    );

    /// <summary>
    /// Drawn for a radius of one unit, because Fronzy_Skill uses the wave's radius as the scale: at
    /// radius 3 the snowflakes' 0.95 becomes 2.85.
    /// </summary>
    private static void BuildWave(Entity wave)
    {
        wave.AddLook("Ring", "allies/shots/frostRing", DrawLayer.Floor).Add(new Spinner(25));
        wave.AddRising("effects/snowflake", Hue.Ice, rate: 60, size: 0.08f, radius: 0.95f).Gravity = 0;
        wave.Add(new Animator(new Clip("thaw", 1.6f).Key("Ring", Channel.Alpha, 1, 1, 1, 0)));
        wave.Add(new Sounder("fronzy_cold_snap"));
    }

    private static void AddScarf(DroneFrame drone)
    {
        var knot = drone.Body.AddChild("Knot");
        knot.LocalRotation = -90;
        knot.Add(new Sway(0.7f) { Turn = 14 });
        // Both strips follow the same knot with the same settings, so the wider ink one shows as a
        // rim of (0.2 - 0.12) / 2 = 0.04 on either side.
        foreach (var (color, width) in new[] { (Palette.Ink, 0.2f), (Color.Hex("#f2555a"), 0.12f) })
        {
            var strip = new LineRenderer
            {
                Color = color,
                Width = width,
                DrawLayer = DrawLayer.Shots,
            };
            drone.Root.Add(
                new Tentacle
                {
                    strip = drone.Root.Add(strip),
                    targetDir = knot,
                    length = 10,
                    smoothSpeed = 2.5f,
                    targetDist = 0.09f,
                    offset = new Vector2(0, -0.05f),
                }
            );
        }
    }
}
