/*
 * Each of the three plays launches one ball along the aim and one 45 degrees to either side, all
 * from the muzzle.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Three times throws a three-way spread of snowballs.</summary>
public sealed class Boss9_SnowBullet() : BossAimedShot(seconds: 9, sound: "boss9_attack2")
{
    private static readonly float[] Spread = [0, 45, -45];

    protected override int Plays => 3;
    protected override float Fade => 0;

    protected override void Launch()
    {
        foreach (var degrees in Spread)
            ShootFromMuzzle(direction.Rotated(degrees));
    }
}
