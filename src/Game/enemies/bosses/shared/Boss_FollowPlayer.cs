/*
 * Gives the motor a target for ChaseTime, which is also the length of the action, and then takes
 * it away.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Walks after the hero for a while.</summary>
public sealed class Boss_FollowPlayer() : BossAction(ChaseTime), IObjectDestroyed
{
    private const float ChaseTime = 5;

    private Enemy_Motor motor = null!;

    protected override bool Overlaps => true;

    public void OnObjectDestroyed() => motor.SetTarget(null, null);

    protected override void OnCreate() => motor = Require<Enemy_Motor>();

    protected override IEnumerator<Wait> IEAction()
    {
        // Passed as a function, so the motor can read where the hero is now and not where he was
        // at the start.
        motor.SetTarget(() => Hero.Position, null);
        yield return Wait.Seconds(ChaseTime);
        motor.SetTarget(null, null);
    }
}
