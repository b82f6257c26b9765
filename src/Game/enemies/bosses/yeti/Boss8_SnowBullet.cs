/*
 * Plays three times per attack, and each Launch shoots from the muzzle along the current
 * direction.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Throws three snowballs that shatter.</summary>
public sealed class Boss8_SnowBullet() : BossAimedShot(seconds: 6, sound: "boss8_attack2")
{
    protected override int Plays => 3;
    protected override float Fade => 0;

    protected override void Launch() => ShootFromMuzzle(direction);
}
