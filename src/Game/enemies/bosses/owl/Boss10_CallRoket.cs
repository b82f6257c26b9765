/*
 * Runs two routines for each strike: one drops marks without end, the other stops it after
 * timeAction seconds.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Starts a rain of meteors around the boss, which goes on beside its other attacks.</summary>
public sealed class Boss10_CallRoket() : BossAttack(seconds: 6)
{
    private const float RainRadius = 8;
    private const float Interval = 0.3f;

    public required Template warningSource;
    public float timeAction;

    /// <summary>
    /// The offset moves only the mark; the meteor still lands on the point.
    /// </summary>
    public void CallRocket(Vector2 point, Vector2 offset = default) =>
        Arm<Boss10_SpawnMetoer>(warningSource, point + offset).pos = point;

    protected override void Strike() => StartRoutine(IERocket());

    private IEnumerator<Wait> IERocket()
    {
        var fireAction = StartRoutine(IEFire());
        yield return Wait.Seconds(timeAction);
        fireAction.Stop();
    }

    private IEnumerator<Wait> IEFire()
    {
        while (true)
        {
            // A negative distance only flips the direction, so marks stay within 8 units of the
            // boss.
            CallRocket(Position + Rng.Game.Direction * Rng.Game.Range(-RainRadius, RainRadius));
            yield return Wait.Seconds(Interval);
        }
    }
}
