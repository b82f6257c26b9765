/*
 * Builds the templates of the water drone: the homing bubble, the splash and the drone that uses
 * both. Water_Attack fires Bubble from the muzzle at an entity, not at a point. Water_Skill spawns
 * Splash at the drone and scales it to the drone's range.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The puffer fish: bubbles that cling and sting, and one big splash.</summary>
public static class WaterDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.water, typeof(WaterDatabase));

    public static readonly Template Bubble = Shots
        .Homing<Bubble>("WaterBubble", Layers.Bullet, "allies/shots/bubble", speed: 8, radius: 0)
        .Plus(bubble =>
        {
            var look = bubble.Find("Look")!;
            look.Add<Upright>();
            look.Add(new Sway(0.5f) { Grow = 0.08f });
            bubble.AddRising("effects/bubble", Hue.Blue, rate: 8, size: 0.18f, radius: 0.45f);
            bubble.Add(new Sounder("water_bubble"));
        });

    /// <summary>Drawn for a radius of one unit.</summary>
    public static readonly Template Splash = Effects.Timed(
        "WaterSplash",
        0.8f,
        splash =>
        {
            // The flash starts at 2.1 / 4 = 0.525 wide and swells fourfold to 2.1, just over the
            // two units across that a radius of one needs.
            splash.AddFlash("allies/shots/splash", Color.White, 2.1f, 0.55f, swell: 4).DrawLayer = DrawLayer.Floor;
            splash.AddFlash("effects/wave", Hue.Blue.Light, 1.5f, 0.7f, swell: 8);
            // Drops are small because the scale enlarges them too: at a range of 5, a size of 0.08
            // becomes 0.4.
            splash.AddSpray("effects/drop", Hue.Blue, 36, 0.08f, 1, 0.7f);
            // These bubbles live up to 0.8 seconds, the splash's whole lifetime, so a longer life
            // here needs a longer effect.
            splash.AddSpray("effects/bubble", Hue.Ice, 18, 0.1f, 0.8f, 0.8f);
            splash.Add(new Sounder("water_splash"));
        }
    );

    public static readonly Template Drone = DroneFrame.Of(
        "DroneWater",
        DroneID.water,
        drone =>
            drone.Arm(
                new Water_Attack { bubbleSource = Bubble, posAttack = drone.Muzzle },
                new Water_Skill { waterSkillSource = Splash }
            )
    );
}
