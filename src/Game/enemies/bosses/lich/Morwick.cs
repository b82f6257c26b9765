/*
 * Declares the templates and stage entry of boss 4. Boss4 gives each attack its source: Skull for
 * the aimed shots, BossShots.Ember for the rings, Rune for the summons and Hex for the widening
 * field. Ring and hex counts come from tuning, while the summons take the first minion, so the
 * boss needs at least one.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The lich: skulls, rings of fire, the risen dead and widening hexes.</summary>
public static class Morwick
{
    private const float HexRadius = 1.5f;
    private const float ArcHalfDegrees = 21;
    private const int Arcs = 4;

    public static readonly Template Skull = BossShots.Straight<Bullet>("Boss4Skull", "skull", 0.3f);
    public static readonly Template Rune = BossWarnings.Rune<WarningSpawner_Boss4>("Boss4Rune", Effects.BlastVoid);

    /// <summary>Four arcs with gaps to slip through.</summary>
    public static readonly Template Hex = BossWarnings.Hazard(
        "Boss4Hex",
        hex =>
        {
            // The shot gets no sprite and a radius of 0, because the look comes from the "Arcs"
            // disc and the touch from the edge colliders below.
            var field = hex.AddShot<MatrixBullet>(Layers.BulletEnemy, sprite: null, radius: 0);
            (field.speed, field.speedRotate) = (BossesTuning.Current.shotSpeeds[hex.Name], 1.2f);
            hex.AddDisc("bosses/marks/hex", HexRadius, "Arcs").Require<SpriteRenderer>().DrawLayer =
                DrawLayer.HostileShots;
            // The arcs are centred on 0, 90, 180 and 270 degrees. Each covers 42 degrees, which
            // leaves gaps of 48. Each needs a collider of its own, since a single edge through all
            // the points would close the gaps.
            for (var i = 0; i < Arcs; i++)
                hex.Add(
                    new EdgeCollider
                    {
                        Points = Arc(360f * i / Arcs),
                        Radius = 0.03f,
                        IsTrigger = true,
                    }
                );
            // The fade clip takes its name from MatrixBullet's own constant, so the two cannot
            // drift apart.
            hex.Add(
                new Animator(
                    new Clip("grow", 0.2f).Key("Arcs", Channel.Alpha, 0, 1),
                    new Clip(MatrixBullet.FadeState, 0.3f).Key("Arcs", Channel.Alpha, 1, 0)
                )
            );
        }
    );

    public static readonly Template Boss4 = BossBuilder.Declare(
        "Boss4",
        boss =>
        {
            boss.AddShot<Boss4_StraightBullets>("shoot", Skull);
            boss.Add(
                "ring",
                new Boss4_RadiusBullets
                {
                    stateAttack = "pulse",
                    bulletSource = BossShots.Ember,
                    countFire = boss.Tuning.counts["ring"],
                }
            );
            boss.Entity.Add(
                new Boss4_Spawner
                {
                    stateAttack = "cast",
                    spawnerObj = Rune,
                    enemySpawn = boss.Minions[0],
                }
            );
            boss.Add("hex", new Boss_MatrixBullet { bulletSource = Hex, countBullet = boss.Tuning.counts["hex"] });
            boss.AddChase();
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 4,
        Boss = Boss4,
        Stage = 21,
        Moments =
        [
            (nameof(Boss4_StraightBullets), [1.4f]),
            (nameof(Boss4_RadiusBullets), [1.7f]),
            (nameof(Boss4_Spawner), [1.2f, 2.85f]),
            (nameof(Boss_MatrixBullet), [3.5f]),
        ],
    };

    /// <summary>
    /// Gives three points on the hex's circle, at 21 degrees before, on and after the centre, so an
    /// arc is really two straight edges. For 90 degrees they lie at 69, 90 and 111.
    /// </summary>
    private static Vector2[] Arc(float degrees) =>
        [.. Enumerable.Range(-1, 3).Select(step => Planar.Direction(degrees + step * ArcHalfDegrees) * HexRadius)];
}
