/*
 * Builds the templates of the saucer drone and of the helpers it summons. Plasma is shared:
 * UFO_Attack fires it from the drone's muzzle, and each RescueUFO fires it from its own, so a
 * change to the bolt affects both.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The flying saucer: quick plasma bolts, and a squadron of its friends.</summary>
public static class UfoDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.ufo, typeof(UFODatabase));

    /// <summary>
    /// Must stay above Plasma: static fields are set in the order they are written, and Plasma
    /// takes this value at once.
    /// </summary>
    public static readonly Template Spark = Effects.Impact("UfoSpark", Hue.Void, 0.8f);

    public static readonly Template Plasma = Shots
        .Straight<Bullet>("UfoPlasma", Layers.Bullet, "allies/shots/plasma", speed: 18, radius: 0.18f, Spark)
        .Plus(bolt => bolt.Add(new Sounder("ufo_plasma")));

    public static readonly Template Rescuer = new(
        "RescueUFO",
        saucer =>
        {
            // RescueUFO requires a Rig when it is created and fades the saucer through it.
            saucer.Add(new Rig("drones/ufo") { Size = 1.15f, DrawLayer = DrawLayer.Effects });
            saucer.Add(
                new RescueUFO
                {
                    bulletSource = Plasma,
                    posAttack = saucer.AddChild("Muzzle").At(0, -0.3f),
                    layerTarget = Masks.Enemies,
                }
            );
            saucer.Add(new Sounder("ufo_arrival"));
        }
    );

    public static readonly Template Drone = DroneFrame.Of(
        "DroneUfo",
        DroneID.ufo,
        drone =>
            drone.Arm(
                new UFO_Attack { laserSource = Plasma, posAttack = drone.Muzzle },
                new UFO_Skill { rescueUFOSource = Rescuer }
            )
    );
}
