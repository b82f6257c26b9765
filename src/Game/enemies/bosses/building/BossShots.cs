/*
 * Builds the templates for what bosses fire and for the burning pools they leave. Straight,
 * Overhead, Homing and Lobbed each hand Declare a different movement component; Declare adds the
 * mover, then the projectile, then runs the caller's tuning. All of them, Pool included, pass
 * through BossWarnings.Hazard, so BossHazard.ClearAll can switch their instances off. AddStrip
 * stands apart and only adds a picture to an entity.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Declares what bosses fire. A shot's speed is tuned under its name, and its picture points up.</summary>
public static class BossShots
{
    /// <summary>
    /// With no burst given, Declare falls back to Effects.HitFire, and the radius stays at 0.25.
    /// </summary>
    public static readonly Template Ember = Straight<Bullet>("BossEmber", "ember");

    /// <summary>A shot that the arena's walls stop.</summary>
    public static Template Straight<T>(
        string name,
        string? sprite,
        float radius = 0.25f,
        Template? burst = null,
        Action<T>? tune = null
    )
        where T : Projectile, new() =>
        Declare(
            name,
            sprite,
            radius,
            burst,
            tune,
            speed => new PointerMovement
            {
                // The two settings below make walls stop the shot; Overhead leaves both at their
                // defaults.
                speed = speed,
                useBlock = true,
                layerBlock = Masks.Wall,
            }
        );

    /// <summary>A shot that passes over walls on its way to a point.</summary>
    public static Template Overhead<T>(
        string name,
        string sprite,
        float radius,
        Template? burst,
        Action<T>? tune = null
    )
        where T : Projectile, new() =>
        Declare(name, sprite, radius, burst, tune, speed => new PointerMovement { speed = speed });

    /// <summary>
    /// A shot moved by TargetMovement, with walls as its blocking layer. Burst and tune have no
    /// defaults, so each caller must choose them.
    /// </summary>
    public static Template Homing<T>(string name, string sprite, float radius, Template burst, Action<T> tune)
        where T : Projectile, new() =>
        Declare(
            name,
            sprite,
            radius,
            burst,
            tune,
            speed => new TargetMovement { speed = speed, layerBlock = Masks.Wall }
        );

    /// <summary>
    /// The curve shot holds the speed itself, so the mover factory ignores the speed it is handed
    /// and the tuning step looks up the same figure for the shot.
    /// </summary>
    public static Template Lobbed<T>(string name, string sprite, float radius, Template burst)
        where T : BulletCurve, new() =>
        Declare<T>(
            name,
            sprite,
            radius,
            burst,
            shot => shot.speed = SpeedOf(name),
            _ => new PathMovement { layerBlock = Masks.Wall }
        );

    /// <summary>A <see cref="Burn"/> on one of the round marks, with particles rising from it.</summary>
    public static Template Pool(string name, string sprite, string particle) =>
        BossWarnings.Hazard(
            name,
            pool =>
            {
                // The Burn has neither picture nor radius here; the disc below is what the player
                // sees.
                pool.AddShot<Burn>(Layers.BulletEnemy, sprite: null, radius: 0);
                // The clips below animate this disc by the name "Ground", so the names must match.
                pool.AddDisc(sprite, radius: 0.52f, "Ground", order: 0);
                var rising = pool.AddRising(particle, Hue.Fire, rate: 9, size: 0.24f, radius: 0.38f, life: 0.7f);
                (rising.Gravity, rising.Color) = (-1.2f, Hue.Fire.Main);
                // Spreading takes the disc from 0.3 to full scale in 0.2 seconds. It also keys
                // alpha to 1, since the fade leaves a pooled disc at 0.
                pool.Add(
                    new Animator(
                        new Clip("spread", 0.2f).Key("Ground", Channel.Scale, 0.3f, 1).Key("Ground", Channel.Alpha, 1),
                        new Clip(Burn.FadeState, 0.5f).Key("Ground", Channel.Alpha, 1, 0)
                    )
                );
            }
        );

    /// <summary>A stretch of beam or of its sighting line, along the entity's right axis.</summary>
    public static SpriteRenderer AddStrip(this Entity line, string sprite, float length, float width) =>
        line.Add(new SpriteRenderer(sprite, DrawLayer.HostileShots) { Size = new Vector2(length, width) });

    /// <summary>
    /// A name without an entry in shotSpeeds throws here, when the template's build action runs.
    /// </summary>
    private static float SpeedOf(string name) => BossesTuning.Current.shotSpeeds[name];

    private static Template Declare<T>(
        string name,
        string? sprite,
        float radius,
        Template? burst,
        Action<T>? tune,
        Func<float, Component> mover
    )
        where T : Projectile, new() =>
        BossWarnings.Hazard(
            name,
            entity =>
            {
                // The mover comes from a factory so that each entity gets a component of its own.
                entity.Add(mover(SpeedOf(name)));
                var shot = entity.AddShot<T>(
                    Layers.BulletEnemy,
                    sprite is null ? null : $"bosses/shots/{sprite}",
                    radius,
                    burst ?? Effects.HitFire
                );
                // Runs last, so a caller's settings override those made by AddShot.
                tune?.Invoke(shot);
            }
        );
}
