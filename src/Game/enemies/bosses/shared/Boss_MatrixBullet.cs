/*
 * Arms a field at the boss's position, turns it to a random angle before firing it, and waits five
 * seconds before the next.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Sends out one turning, widening field after another.</summary>
public sealed class Boss_MatrixBullet() : BossAction(seconds: 10)
{
    private const float Interval = 5;

    public required Template bulletSource;
    public int countBullet = 3;

    protected override IEnumerator<Wait> IEAction()
    {
        for (var i = 0; i < countBullet; i++)
        {
            var field = Arm<MatrixBullet>(bulletSource, Position);
            field.Entity.Rotation = Rng.Game.Range(0f, 360f);
            field.Fire();
            Gesture("recoil");
            // The wait follows the last field as well.
            yield return Wait.Seconds(Interval);
        }
    }
}
