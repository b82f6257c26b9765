namespace Swarmwake.Game.Combat;

/// <summary>The jade serpent: a beam of spirit fire, or three great ones.</summary>
public static class DragonDrone
{
    /// <summary>The class that reads its entry of drones.json.</summary>
    public static readonly DroneKind Kind = new(DroneID.dragon, typeof(DragonDatabase));

    /// <summary>The size of the beam's sprite, in units.</summary>
    private static readonly Vector2 BeamArt = new(0.54f, 2.58f);

    public static readonly Template Breath = Beam("DragonBreath", new(0.65f, 6.5f), 0.35f, sound: "dragon_breath");
    public static readonly Template Blaze = Beam("DragonBlaze", new(1.8f, 11), 0.9f, sound: "dragon_blaze");

    public static readonly Template Drone = DroneFrame.Of(
        "DroneDragon",
        DroneID.dragon,
        drone =>
            drone.Arm(
                new Dragon_Attack { laserSource = Breath, posAttack = drone.Muzzle },
                new Dragon_Skill
                {
                    laserSource = Blaze,
                    posAttack = drone.Muzzle,
                    layerTarget = Masks.Foes,
                }
            )
    );

    private static Template Beam(string name, Vector2 size, float seconds, string sound) =>
        Effects.Timed(
            name,
            seconds,
            beam =>
            {
                beam.AddShot<Laser>(Layers.Bullet, sprite: null, radius: 0, Effects.Hit);
                beam.Add(
                    new BoxCollider
                    {
                        Size = size,
                        Offset = new Vector2(0, size.Y / 2),
                        IsTrigger = true,
                    }
                );
                var stretch = beam.AddChild("Stretch");
                stretch.LocalScale = size / BeamArt;
                // Under the figures, or it would hide the hero.
                stretch.AddLook("Look", "allies/shots/beam", DrawLayer.Pickups);
                beam.Add(
                    new Animator(
                        new Clip("blaze", seconds)
                            .Key("Look", Channel.ScaleX, 0.4f, 1.1f, 0.9f, 1.05f, 0.85f, 0)
                            .Key("Look", Channel.ScaleY, (0, 0.3f), (0.06f, 1))
                    )
                );
                beam.AddSpray("effects/spark", Hue.Blue, 10, 0.5f, size.Y, seconds).Direction = (84, 96);
                beam.Add(new Sounder(sound));
            }
        );
}
