/*
 * Defines the projectile templates that the enemy skills fire, all on the enemy bullet layer. The
 * plain shots share one recipe and differ in name and sprite, while the sword wave hits as a Slash
 * with a wider radius and leaves no exhaust.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>What ordinary enemies throw. They are slow enough to be walked away from.</summary>
public static class EnemyShots
{
    private const float ShotRadius = 0.16f;

    public static readonly Template Sting = Shot("EnemySting", "sting");
    public static readonly Template Needle = Shot("EnemyNeedle", "needle");
    public static readonly Template Snowball = Shot("EnemySnowball", "snowball");
    public static readonly Template Fireball = Shot("EnemyFireball", "fireball");

    public static readonly Template SwordWave = new(
        "EnemySwordWave",
        wave =>
        {
            wave.Add(new PointerMovement { speed = SpeedOf(wave.Name) });
            wave.AddShot<Slash>(Layers.BulletEnemy, "enemies/attacks/slash", radius: 0.45f);
        }
    );

    /// <summary>
    /// The template's name is the key into the tuning, so renaming a shot means renaming its speed
    /// entry too.
    /// </summary>
    private static float SpeedOf(string name) => OppositionTuning.Current.shotSpeeds[name];

    private static Template Shot(string name, string sprite) =>
        new(
            name,
            shot =>
            {
                shot.Add(new PointerMovement { speed = SpeedOf(name) });
                shot.AddShot<Bullet>(Layers.BulletEnemy, $"enemies/attacks/{sprite}", ShotRadius);
                shot.AddExhaust("effects/dot", Hue.Fire, rate: 20, size: 0.2f);
            }
        );
}
