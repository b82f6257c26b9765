/*
 * Each event of the attack clip starts a routine that switches on the children of parentBallFire,
 * 0.3 seconds apart. They are reused, not spawned, and go dark when the boss is destroyed.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Lights the fire balls that circle the boss, one after another.</summary>
public sealed class Boss12_SpawnBallFire() : BossAttack(seconds: 3), IObjectDestroyed
{
    private const float Interval = 0.3f;

    public required Entity parentBallFire;

    public void OnObjectDestroyed()
    {
        foreach (var ball in parentBallFire.Children)
            ball.SetActive(false);
    }

    protected override void Strike() => StartRoutine(SpawnBallFire());

    private IEnumerator<Wait> SpawnBallFire()
    {
        foreach (var ball in parentBallFire.Children)
        {
            // Set before the ball is switched on, so it starts with a current record.
            ball.Require<Bullet_Boss12>().damager = damager;
            ball.SetActive(true);
            yield return Wait.Seconds(Interval);
        }
    }
}
