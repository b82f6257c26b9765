/*
 * Switches posAttack before each base launch. countAttack starts at 0 and runs 1, 0, 1, so the
 * first shot leaves from posAttack1.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Fires two guns in turn.</summary>
public sealed class Boss5_AttackStraightBullet() : BossAimedShot(seconds: 3.5f, sound: "strong_shoots")
{
    public Entity posAttack1 = null!;
    public Entity posAttack2 = null!;
    private int countAttack;

    protected override void Launch()
    {
        countAttack = (countAttack + 1) % 2;
        posAttack = countAttack == 1 ? posAttack1 : posAttack2;
        base.Launch();
    }
}
