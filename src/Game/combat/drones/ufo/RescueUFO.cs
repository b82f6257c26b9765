/*
 * Runs one saucer's sortie as a routine started by Action, with the fades in a second routine
 * beside it. The caller must set damager before Action, since the shots carry it. The sortie ends
 * by switching the entity off.
 */
namespace Swarmwake.Game.Combat;

/// <summary>A summoned saucer: it fades in, takes up its post, empties its guns and fades away.</summary>
public sealed class RescueUFO : Component
{
    private const float Speed = 5;
    private const int Rounds = 50;
    private const float RoundGap = 0.1f;
    private const float LeaveSeconds = 2;
    private const float Reach = 6;

    public required Template bulletSource;
    public required Entity posAttack;
    public Damager damager = null!;
    public LayerMask layerTarget;

    private Rig anim = null!;
    /// <summary>
    /// The fade in progress, kept so that a new one can stop it; otherwise two fades could pull the
    /// opacity in opposite directions.
    /// </summary>
    private Routine crossFade;

    public void Action(Vector2 position) => StartRoutine(IESortie(position));

    /// <summary>Fades towards an opacity, at a whole one each second.</summary>
    public void CrossFade(float alpha)
    {
        crossFade.Stop();
        crossFade = StartRoutine(IEFade(alpha));
    }

    protected override void OnCreate() => anim = Entity.RequireInChildren<Rig>();

    private IEnumerator<Wait> IESortie(Vector2 post)
    {
        // Starts from clear, because an earlier sortie or a fresh rig may have left another
        // opacity.
        anim.Color = Color.White.WithAlpha(0);
        CrossFade(1);
        while (!Position.IsAt(post))
        {
            Position = Planar.MoveTowards(Position, post, Speed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        // Fifty rounds at 0.1 seconds take about 5 seconds. The target is sought afresh for each,
        // and a round with nobody in reach is spent without a shot.
        for (var i = 0; i < Rounds; i++)
        {
            if (new TargetCircle(Position, Reach, layerTarget).FindTarget() is { } target)
                Shots.Arm<Bullet>(bulletSource, posAttack.Position, damager, layerTarget).Fire(target.Position);
            yield return Wait.Seconds(RoundGap);
        }
        CrossFade(0);
        // Must last longer than the fade, which takes one second from full opacity, or the saucer
        // would vanish while still visible.
        yield return Wait.Seconds(LeaveSeconds);
        Entity.SetActive(false);
    }

    private IEnumerator<Wait> IEFade(float alpha)
    {
        while (anim.Alpha != alpha)
        {
            anim.Alpha = Planar.MoveTowards(anim.Alpha, alpha, Time.Delta);
            yield return Wait.NextGameFrame;
        }
    }
}
