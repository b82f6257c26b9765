/*
 * Builds the templates of the shark drone: the bite effect, the diving giant and the drone that
 * uses both. Shark_Attack moves the drone's Flyer and spawns Bite on its target. Shark_Skill
 * spawns Giant and steers it through its PointerMovement, while SharkSkill on the giant deals the
 * damage on collision.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The shark pup: it darts out to bite, and calls its mother down on the field.</summary>
public static class SharkDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.shark, typeof(SharkDatabase));

    /// <summary>
    /// The collider, the bubbles and the trail take their size from this, so a change alters the
    /// look and the reach together.
    /// </summary>
    private const float GiantRadius = 2.2f;

    /// <summary>
    /// The lifetime of 0.4 seconds outlasts both the 0.3 second snap and the drops, which live 0.38
    /// at most, so nothing is cut short.
    /// </summary>
    public static readonly Template Bite = Effects.Timed(
        "SharkBite",
        0.4f,
        bite =>
        {
            bite.AddLook("Jaws", "allies/shots/bite", DrawLayer.Effects);
            bite.Add(
                new Animator(
                    new Clip("snap", 0.3f)
                        .Key("Jaws", Channel.ScaleY, 1.7f, 0.7f, 0.8f, 0.8f)
                        .Key("Jaws", Channel.Alpha, 1, 1, 1, 0)
                )
            );
            bite.AddSpray("effects/drop", Hue.Blue, 7, 0.22f, 1, 0.38f);
            bite.Add(new Sounder("shark_bite"));
        }
    );

    public static readonly Template Giant = new(
        "SharkGiant",
        shark =>
        {
            shark.Layer = Layers.Bullet;
            shark.Add(new CircleCollider { Radius = GiantRadius });
            shark.Add(new Body { IsKinematic = true });
            shark.Add(new PointerMovement { speed = 15 });
            // Added without a damager or a target mask: Shark_Skill must set both on each giant it
            // spawns, for a collision reads them.
            shark.Add<SharkSkill>();
            var look = shark.AddChild("Figure");
            look.LocalRotation = -90;
            look.Add(
                new Rig("drones/sharkGiant")
                {
                    StartClip = "dive",
                    DrawLayer = DrawLayer.Effects,
                    Order = 3,
                }
            );
            // The trail is 1.6 * 2.2 = 3.52 wide, a little narrower than the collider's 4.4.
            shark.AddTrail(Hue.Blue, 1.6f * GiantRadius, 0.6f);
            shark.AddRising("effects/bubble", Hue.Ice, rate: 70, size: 0.7f, radius: GiantRadius, life: 0.8f);
            shark.Add(new Sounder("shark_dive"));
        }
    );

    public static readonly Template Drone = DroneFrame.Of(
        "DroneShark",
        DroneID.shark,
        drone =>
            drone.Arm(
                new Shark_Attack { hitSource = Bite, root = drone.Flyer },
                new Shark_Skill { sharkSkillSource = Giant, layerTarget = Masks.Enemies }
            )
    );
}
