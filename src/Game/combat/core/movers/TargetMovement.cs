namespace Swarmwake.Game.Combat;

/// <summary>Homes in on a moving target, nose (the up axis) first.</summary>
public sealed class TargetMovement : Component
{
    public float speed;

    /// <summary>For the owner's use; the mover itself stops at nothing.</summary>
    public LayerMask layerBlock;
    public Vector2 offset;

    /// <summary>A chase that is already running goes on beside the new one.</summary>
    public void SetTarget(Entity target, Action? callback = null) => StartRoutine(IEMove(target, callback));

    public void StopAll() => StopAllRoutines();

    private IEnumerator<Wait> IEMove(Entity target, Action? callback)
    {
        while (target.Position + offset is var aim && !Position.IsNear(aim))
        {
            Entity.PointUp(aim - Position);
            Position = Planar.MoveTowards(Position, aim, speed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        callback?.Invoke();
    }
}
