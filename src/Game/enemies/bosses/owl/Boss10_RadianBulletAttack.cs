/*
 * Each strike sends one star from every muzzle, with directions worked out from the index alone.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Fires six stars at fixed angles, whichever way the owl faces.</summary>
public sealed class Boss10_RadianBulletAttack() : BossAttack(seconds: 6)
{
    public const int MuzzleCount = 6;
    private const float AimDistance = 15;

    public required Template bulletSource;
    public Entity[] posAttacks = [];

    /// <summary>
    /// The aim point is measured from the boss's centre, not from the muzzle.
    /// </summary>
    public void Fire(Vector2 direction, int index) =>
        Arm<Bullet>(bulletSource, posAttacks[index].Position).Fire(Position + direction * AimDistance, ShotDistance);

    protected override void Strike()
    {
        // Steps of 60 degrees: index 2 gives 120.
        for (var i = 0; i < MuzzleCount; i++)
            Fire(Planar.Direction(360f * i / MuzzleCount), i);
    }
}
