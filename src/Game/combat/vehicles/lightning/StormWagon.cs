/*
 * Builds one bolt and the wagon's two models, whose weapons both spawn that same bolt; the fork
 * comes from the top-level attack component, not from a different template.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The coil on wheels. At its top level its lightning forks.</summary>
public static class StormWagon
{
    /// <summary>The class that reads its entry of vehicles.json.</summary>
    public static readonly VehicleKind Kind = new(VehicleID.lightning, typeof(VehicleLightningDatabase));

    private const float OrbHeight = 0.65f;

    public static readonly Template Bolt = new(
        "WagonBolt",
        bolt =>
        {
            bolt.Add<Line>();
            bolt.AddLook("Look", "allies/shots/zap").Require<SpriteRenderer>().Size = new Vector2(0.7f, 1);
            // The negative scales mirror the picture, so a single sprite seems to crackle. The
            // first and last keys are both 1, so the loop closes without a jump.
            bolt.Add(
                new Animator(
                    new Clip("crackle", 0.2f) { Loops = true }.Key("Look", Channel.ScaleX, 1, -1.1f, 0.8f, -0.9f, 1)
                )
            );
            bolt.Add(new Sounder("wagon_zap"));
        }
    );

    public static readonly Template[] Models = WagonFrame.Of(
        "VehicleLightning",
        VehicleID.lightning,
        wagon => wagon.Mount(new Vehicle_Lightning_Attack { lightningSource = Bolt }, OrbHeight, barrel: 0.15f),
        wagon => wagon.Mount(new Vehicle_Lightning_AttackSpecial { lightningSource = Bolt }, OrbHeight, barrel: 0.15f)
    );
}
