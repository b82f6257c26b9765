/*
 * Builds the shots of the gun wagon and its two models. The ordinary gun is loaded with Slug and
 * the top-level one with Firework, which in turn carries Spark as its own bullet source, and both
 * of those end in a Sparkle. The fields depend on one another, so their order matters.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The mine cart with a rotary gun. At its top level it fires stars that burst on the first enemy.</summary>
public static class GunWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.machineGun, typeof(VehicleMachineGunDatabase));

    public static readonly Template Slug = Shots
        .Straight<Bullet>("WagonSlug", Layers.Bullet, "allies/shots/slug", speed: 17, radius: 0.15f, Effects.Hit)
        .Plus(slug =>
        {
            slug.Find("Look")!.SetScale(1.5f);
            slug.AddTrail(Hue.Blue, 0.24f, 0.1f);
            slug.Add(new Sounder("wagon_gun"));
        });

    /// <summary>
    /// Must stay above Spark and Firework, which take its value as they are built: static fields
    /// are set in written order, so further down it would still be null there.
    /// </summary>
    public static readonly Template Sparkle = Effects.Impact("WagonSparkle", Hue.Gold, 1);

    public static readonly Template Spark = Shots
        .Straight<Bullet>("WagonSpark", Layers.Bullet, "allies/shots/firework", speed: 12, radius: 0.2f, Sparkle)
        .Plus(spark =>
        {
            spark.Find("Look")!.SetScale(0.6f);
            spark.AddTrail(Hue.Gold, 0.12f, 0.1f);
        });

    public static readonly Template Firework = Shots
        .Straight<BulletFirework>(
            "WagonFirework",
            Layers.Bullet,
            "allies/shots/firework",
            speed: 15,
            radius: 0.22f,
            Sparkle,
            blocked: true
        )
        .Spinning(720)
        .Plus(star =>
        {
            // Enemies are what blocks the star, so it bursts on the first one it meets.
            star.Require<PointerMovement>().layerBlock = Masks.Enemies;
            star.Require<BulletFirework>().bulletSource = Spark;
            star.AddTrail(Hue.Gold, 0.24f);
            star.Add(new Sounder("wagon_firework"));
        });

    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleMachineGun",
        VehicleID.machineGun,
        wagon => wagon.Mount(new Vehicle_MachineGun_Attack { bulletSource = Slug }),
        wagon => wagon.Mount(new Vehicle_MachineGun_AttackSpecial { bulletSource = Firework })
    );
}
