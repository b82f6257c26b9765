/*
 * Each Strike fires countFire shots from the boss's position, spread round the full circle.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Three rings of shots, at whole-degree angles.</summary>
public sealed class Boss4_RadiusBullets() : BossAttack(seconds: 10)
{
    public required Template bulletSource;
    public int countFire = 10;

    protected override int Plays => 3;
    protected override float Fade => SoftFade;

    public void Fire(Vector2 direction) => Shoot(bulletSource, Position, direction);

    protected override void Strike()
    {
        // Integer division drops fractions: 7 shots go to 0, 51, 102, 154 degrees and so on.
        for (var i = 0; i < countFire; i++)
            Fire(Planar.Direction(i * 360 / countFire));
    }
}
