/*
 * Each flight is one routine, which eases out to a fixed point, chases the thrower home and then
 * calls back.
 */
namespace Swarmwake.Game.Combat;

/// <summary>A boomerang's flight: it slows towards a point, then gathers speed on its way back to the thrower.</summary>
public sealed class PointerLerpMovement : Component
{
    /// <summary>
    /// Compounds on each pass of the return loop: from a speed of 1 the pace runs 1, 1.2, 1.44.
    /// </summary>
    private const float ReturnGainPerFrame = 1.2f;

    public float speed = 1;

    public void SetDestination(Entity root, Vector2 point, Action? callback = null)
    {
        // Drops a flight still under way, whose callback then never comes; two routines would
        // fight over the position.
        StopAllRoutines();
        StartRoutine(IEMove(root, point, callback));
    }

    private IEnumerator<Wait> IEMove(Entity root, Vector2 point, Action? callback)
    {
        while (!Position.IsNear(point))
        {
            // Here speed is the share of the remaining gap closed per second, so steps shrink.
            Position = Planar.Lerp(Position, point, speed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        // Here it is units per second, and the thrower's position is read afresh, so a moving one
        // is still caught.
        for (var pace = speed; !Position.IsNear(root.Position); pace *= ReturnGainPerFrame)
        {
            Position = Planar.MoveTowards(Position, root.Position, pace * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        callback?.Invoke();
    }
}
