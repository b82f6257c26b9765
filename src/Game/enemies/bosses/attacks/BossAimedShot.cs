namespace Swarmwake.Game.Enemies;

/// <summary>Fires a shot at the hero for each event of its clip.</summary>
public abstract class BossAimedShot(float seconds, string? sound = null) : BossAttack(seconds)
{
    public Template bulletSource = null!;
    public Entity posAttack = null!;

    protected override float Fade => SoftFade;

    /// <summary>From the muzzle to the hero, for the attacks that aim from there rather than from the centre.</summary>
    protected Vector2 direction => posAttack.Position.DirectionTo(Hero.Position);

    protected override void Strike()
    {
        Launch();
        AudioManager.PlaySoundStatic(sound);
    }

    protected virtual void Launch() => Shoot(bulletSource, posAttack.Position, TowardHero);

    protected void ShootFromMuzzle(Vector2 aim) =>
        Arm<StraightShot>(bulletSource, posAttack.Position).Fire(posAttack.Position + aim * ShotDistance);
}
