/*
 * When the attack strikes, sends a shot from each muzzle along the line from the boss's centre
 * through it, so the muzzles' placing alone sets the spread.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Fires outwards through every muzzle at once.</summary>
public abstract class BossMuzzleBurst(float seconds) : BossAttack(seconds)
{
    public required Template bulletSource;
    public Entity[] posAttacks = [];

    protected override float Fade => SoftFade;

    public virtual void Fire()
    {
        foreach (var muzzle in posAttacks)
            Shoot(bulletSource, muzzle.Position, Position.DirectionTo(muzzle.Position));
    }

    protected override void Strike() => Fire();
}
