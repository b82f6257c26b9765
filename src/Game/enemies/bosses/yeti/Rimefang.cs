/*
 * Builds the eighth boss from a slam, a snowball throw, an ice spike attack and a jump, with the
 * shots and ground marks they use. The throw nests templates: Snowball carries Pellet, which it
 * spawns when it shatters. The spike attack shows SpikeMark first and then fires Spikes, whose
 * look AddSpikes builds from the timing and radii of IceSpike_Boss8, so that picture and harm stay
 * in step. Kind ties the boss to its number, stage and attack moments.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The yeti: fists, shattering snowballs, a field of ice and a leap.</summary>
public static class Rimefang
{
    private const float SpikeWindUp = 1.5f;
    /// <summary>
    /// Seconds from a crystal's first rise until it has shrunk to nothing.
    /// </summary>
    private const float SpikeLife = 0.9f;

    public static readonly Template Pellet = BossShots.Straight<BulletSnow>(
        "Boss8Pellet",
        "pellet",
        0.2f,
        Effects.BlastIce
    );

    public static readonly Template Snowball = BossShots
        .Straight<BulletSnow_Boss8>(
            "Boss8Snowball",
            "snowball",
            0.42f,
            Effects.BlastIce,
            ball => ball.miniBallSource = Pellet
        )
        .Spinning(-360);

    /// <summary>
    /// Sized to the outermost ring of ice: 2 + 0.8 * 5 = 6.
    /// </summary>
    public static readonly Template SpikeMark = BossWarnings.Held(
        "Boss8SpikeMark",
        IceSpike_Boss8.RadiusOf(IceSpike_Boss8.Rings),
        SpikeWindUp
    );
    public static readonly Template LeapMark = BossWarnings.Timed("Boss8LeapMark", radius: 1, seconds: 2);
    public static readonly Template Spikes = BossWarnings.Hazard("Boss8Spikes", AddSpikes);

    public static readonly Template Boss8 = BossBuilder.Declare(
        "Boss8",
        boss =>
        {
            boss.AddSlam<Boss8_AttackArea>("slam", BossEffects.IceQuake);
            boss.AddShot<Boss8_SnowBullet>("throw", Snowball);
            boss.Add(
                "spike",
                new Boss8_IceSpike
                {
                    stateAttack = "conjure",
                    bulletSource = Spikes,
                    warningObj = SpikeMark,
                }
            );
            boss.Add(
                "jump",
                new Boss_Jump
                {
                    anim = boss.Rig,
                    hintSource = LeapMark,
                    smokeSource = BossEffects.IceQuake,
                }
            );
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 8,
        Boss = Boss8,
        Stage = 16,
        Moments =
        [
            (nameof(Boss8_AttackArea), [1.9f]),
            (nameof(Boss8_SnowBullet), [2.1f]),
            (nameof(Boss8_IceSpike), [1.2f, 2.05f]),
            (nameof(Boss_Jump), [1.2f, 2.12f]),
        ],
    };

    /// <summary>Each ring of crystals shoots up as the harm reaches it.</summary>
    private static void AddSpikes(Entity field)
    {
        const float CrystalsPerUnit = 3;
        const float Inset = 0.4f;
        // The radius can be 0 because IceSpike_Boss8 sets its own Range for each ring before it
        // hits.
        field.AddShot<IceSpike_Boss8>(Layers.BulletEnemy, sprite: null, radius: 0);
        // Comes to 0.9 + 5 * 0.1 = 1.4 seconds; the last ring starts at 0.4 and is gone by 1.3, so
        // the clip outlasts every ring.
        var rise = new Clip("rise", SpikeLife + IceSpike_Boss8.Rings * IceSpike_Boss8.Interval);
        for (var ring = 1; ring <= IceSpike_Boss8.Rings; ring++)
        {
            var radius = IceSpike_Boss8.RadiusOf(ring) - Inset;
            // Rings start at 0, 0.1 and so on up to 0.4 seconds, the same steps at which IESpread
            // hits.
            var start = (ring - 1) * IceSpike_Boss8.Interval;
            // The count grows with the radius and is cut to a whole number: ring 1 at radius 2.4
            // gets 7 crystals, ring 5 at 5.6 gets 16.
            var crystals = BossBuilder.AddRing(field, (int)(radius * CrystalsPerUnit), radius, startDegrees: 17 * ring);
            foreach (var crystal in crystals)
            {
                (crystal.Name, crystal.Rotation) = ($"Ring{ring}{crystal.Name}", -3 * crystal.LocalPosition.X);
                crystal.Add(new SpriteRenderer("bosses/shots/crystal"));
                // Keys are filed under crystal.Name, so this must follow the renaming above, whose
                // ring number keeps crystals of different rings apart.
                rise.Key(
                    crystal.Name,
                    Channel.Scale,
                    (start, 0),
                    (start + 0.08f, 1.4f),
                    (start + 0.2f, 1.1f),
                    (start + 0.7f, 1.1f),
                    (start + SpikeLife, 0)
                );
            }
        }
        field.Add(new Animator(rise));
        // Hostile frost: the flakes take the red of the crystals, never the cyan and white of the hero's own ice.
        field.AddSpray("effects/snowflake", Hue.Fire, count: 30, size: 0.45f, reach: 6, life: 0.9f);
        field.Add(new Lifetime(rise.Length));
    }
}
