namespace Swarmwake.Game.Enemies;

/// <summary>What ordinary enemies throw. They are slow enough to be walked away from.</summary>
public static class EnemyShots
{
    private const float ShotRadius = 0.16f;

    public static readonly Template Sting = Shot("EnemySting", "sting", speed: 5);
    public static readonly Template Needle = Shot("EnemyNeedle", "needle", speed: 3.5f);
    public static readonly Template Snowball = Shot("EnemySnowball", "snowball", speed: 5.5f);
    public static readonly Template Fireball = Shot("EnemyFireball", "fireball", speed: 6);

    public static readonly Template SwordWave = new(
        "EnemySwordWave",
        wave =>
        {
            wave.Add(new PointerMovement { speed = 6 });
            wave.AddShot<Slash>(Layers.BulletEnemy, "enemies/attacks/slash", radius: 0.45f);
        }
    );

    private static Template Shot(string name, string sprite, float speed) =>
        Shots.Straight<Bullet>(name, Layers.BulletEnemy, $"enemies/attacks/{sprite}", speed, ShotRadius);
}
