/*
 * Follows the hero with the gun throughout, aims for a second and then fires every half second, at
 * 1, 1.5, 2, 2.5 and 3 seconds.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Takes aim and fires five shots, each at where the hero is then.</summary>
public sealed class Boss_StraightBullets() : BossGunAction(seconds: 3.5f)
{
    private const float AimTime = 1;
    private const int ShotCount = 5;
    private const float Interval = 0.5f;

    public required Template bulletSource;
    public required Entity posAttack;

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        yield return Wait.Seconds(AimTime);
        for (var i = 0; i < ShotCount; i++)
        {
            // Read anew for each shot, so a moving hero is followed from one to the next.
            Shoot(bulletSource, posAttack.Position, TowardHero);
            Gesture("recoil");
            AudioManager.PlaySoundStatic("strong_shoots");
            yield return Wait.Seconds(Interval);
        }
        action = false;
    }
}
