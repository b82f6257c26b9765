/*
 * Builds two frost balls from one recipe, which differ in size and bullet class, and gives each to
 * the gun of one wagon model. Static fields are set from the top down, so both balls exist by the
 * time Models is built, whenever its callbacks run.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The sleigh with a frost cannon. At its top level its shots are three times as wide.</summary>
public static class FrostWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.freezeGun, typeof(VehicleFreezeGunDatabase));

    private const float BallRadius = 0.24f;

    public static readonly Template Ball = FrostBall<BulletFreeze>("WagonFrostBall", size: 1);
    public static readonly Template Blizzard = FrostBall<BulletFreeze_Spread>("WagonBlizzard", size: 3);

    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleFreezeGun",
        VehicleID.freezeGun,
        wagon => wagon.Mount(new Vehicle_FreezeGun_Attack { bulletSource = Ball }),
        wagon => wagon.Mount(new Vehicle_FreezeGun_AttackSpecial { bulletSource = Blizzard })
    );

    private static Template FrostBall<T>(string name, float size)
        where T : BulletFreeze, new() =>
        Shots
            .Straight<T>(name, Layers.Bullet, "allies/shots/frostBall", speed: 10, BallRadius * size, Effects.Frost)
            .Spinning(360)
            .Plus(ball =>
            {
                // The picture grows more slowly than the hit radius: from size 1 to 3 its scale
                // doubles from 1.2 to 2.4, while the radius triples from 0.24 to 0.72.
                ball.Find("Look")!.SetScale(0.6f + 0.6f * size);
                ball.AddTrail(Hue.Ice, 0.35f * size, 0.2f);
                ball.AddExhaust("effects/snowflake", Hue.Ice, rate: 22, size: 0.22f * size);
                ball.Add(new Sounder("wagon_frost"));
            });
}
