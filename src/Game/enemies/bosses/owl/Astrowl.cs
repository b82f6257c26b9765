/*
 * Builds the owl boss and everything it throws as templates, with nothing but wiring here; the
 * attack classes do the work at run time. Boss10 gives each attack the shot it arms and the
 * muzzles it fires from. The meteor attack goes through a chain: it arms MeteorMark, whose sky
 * warning is handed OffWarning, and that spawns Meteor. Static fields initialise from the top
 * down, so a template has to stand above any field that reads it directly, as Kind reads Boss10.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The stargazer: comets, stars, a rain of meteors and beams that bounce.</summary>
public static class Astrowl
{
    private const float MeteorWarningTime = 0.7f;
    /// <summary>
    /// Kept just above the real fall: a meteor starts (5, 10) from its target, about 11.2 units,
    /// and at speed 20 that takes about 0.56 seconds. Change it together with the offset and speed
    /// in Boss10_SpawnMetoer.
    /// </summary>
    private const float MeteorFallTime = 0.58f;

    public static readonly Template Comet = BossShots.Lobbed<BulletCurve_Boss10>(
        "Boss10Comet",
        "comet",
        0.3f,
        Effects.BlastFire
    );
    public static readonly Template Star = BossShots.Straight<Bullet>("Boss10Star", "star", 0.3f);

    public static readonly Template Meteor = BossWarnings.Hazard(
        "Boss10Meteor",
        meteor =>
        {
            meteor.Add<PointerMovement>();
            meteor.AddShot<Boss10_Metoer>(Layers.BulletEnemy, "bosses/shots/comet", radius: 0, Effects.BlastFire);
            var look = meteor.Find("Look")!;
            (look.LocalRotation, look.LocalScale) = (180, new Vector2(1.5f));
            meteor.AddExhaust("effects/puff", Hue.Fire, rate: 40, size: 0.5f);
        }
    );

    public static readonly Template MeteorShadow = BossWarnings.Incoming(
        "Boss10MeteorShadow",
        Boss10_Metoer.BlastRadius,
        MeteorFallTime
    );

    public static readonly Template MeteorMark = BossWarnings.Hazard(
        "Boss10MeteorMark",
        mark =>
        {
            // Added before the warning because its OffWarning is the callback the warning
            // receives.
            var caller = mark.Add(new Boss10_SpawnMetoer { rocketSource = Meteor });
            mark.AddSkyWarning(Boss10_Metoer.BlastRadius, MeteorWarningTime, MeteorShadow, caller.OffWarning);
        }
    );

    public static readonly Template Boss10 = BossBuilder.Declare(
        "Boss10",
        boss =>
        {
            // Both rings take their size from the attack that indexes them, so no muzzle index can
            // run past the end of the array. The comet ring is turned by 45 degrees; the star ring
            // keeps the default start.
            var corners = BossBuilder.AddRing(boss.Entity, Boss10_BulletCurve.MuzzleCount, startDegrees: 45);
            var spokes = BossBuilder.AddRing(boss.Entity, Boss10_RadianBulletAttack.MuzzleCount);
            boss.Add(
                "comet",
                new Boss10_BulletCurve
                {
                    stateAttack = "curve",
                    bulletSource = Comet,
                    posAttacks = corners,
                }
            );
            boss.Add(
                "burst",
                new Boss10_RadianBulletAttack
                {
                    stateAttack = "burst",
                    bulletSource = Star,
                    posAttacks = spokes,
                }
            );
            boss.Add(
                "meteor",
                new Boss10_CallRoket
                {
                    stateAttack = "cast",
                    warningSource = MeteorMark,
                    timeAction = boss.Tuning.lasts["rain"],
                }
            );
            // The tuning sets how many beams there are. Each gets a child entity of its own, since
            // it needs its own pair of lines and its own collider.
            LaserReflection[] beams =
            [
                .. Enumerable.Range(0, boss.Tuning.counts["beam"]).Select(_ => AddBeam(boss.Entity.AddChild("Beam"))),
            ];
            boss.Add(
                "beam",
                new Boss_LaserReflection
                {
                    anim = boss.Rig,
                    posAttack = boss.Body,
                    lasers = beams,
                }
            );
            boss.AddChase();
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 10,
        Boss = Boss10,
        Stage = 22,
        Moments =
        [
            (nameof(Boss10_BulletCurve), [1.15f]),
            (nameof(Boss10_RadianBulletAttack), [1.7f]),
            (nameof(Boss10_CallRoket), [3.3f]),
            (nameof(Boss_LaserReflection), [2, 3.8f]),
        ],
    };

    /// <summary>
    /// Line renderers and collider all start disabled, so a fresh beam neither shows nor touches
    /// anything until the laser is set up and fired. It is blocked by walls and has a reflection
    /// count of 1.
    /// </summary>
    private static LaserReflection AddBeam(Entity beam)
    {
        var laser = beam.AddShot<LaserReflection>(Layers.BulletEnemy, sprite: null, radius: 0);
        (laser.layerBlock, laser.countReflect) = (Masks.Wall, 1);
        laser.lineHint = beam.Add(Line("bosses/marks/hint", width: 0.8f));
        laser.line = beam.Add(Line("bosses/marks/beam", width: 0.6f));
        laser.col = beam.Add(
            new EdgeCollider
            {
                Radius = 0.12f,
                IsTrigger = true,
                Enabled = false,
            }
        );
        return laser;
    }

    private static LineRenderer Line(string sprite, float width) =>
        new()
        {
            Sprite = sprite,
            Width = width,
            DrawLayer = DrawLayer.HostileShots,
            Enabled = false,
        };
}
