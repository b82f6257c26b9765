namespace Swarmwake.Game.Combat;

/// <summary>The stove on wheels, which leaves a trail of fire. At its top level it throws up walls of it instead.</summary>
public static class FireWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.burn, typeof(VehicleBurnDatabase));

    public const float FireRange = 0.25f;

    // A fire burns whoever has its middle inside it, so it reaches about a body's width further than its range.
    private const float LookScale = 3.4f;
    private const float GroundScale = 1.5f;

    public static readonly Template Fire = Effects
        .BurningGround("WagonFire", Layers.Bullet, Hue.Blue)
        .Plus(fire =>
        {
            fire.Find("Ground")!.Require<SpriteRenderer>().Size *= GroundScale;
            foreach (var flames in fire.Components.OfType<ParticleSystem>())
            {
                flames.Size = (flames.Size.Min * LookScale, flames.Size.Max * LookScale);
                // Under the figures, since the rest of the train drives through it.
                (flames.Rate, flames.DrawLayer) = (9, DrawLayer.Pickups);
            }
        });

    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleBurn",
        VehicleID.burn,
        wagon => wagon.Root.Add(new Vehicle_Burn_Attack { burnSource = Fire }),
        wagon => wagon.Root.Add(new Vehicle_Burn_AttackSpecial { burnSource = Fire, body = wagon.Body })
    );
}
