namespace Swarmwake.Game.Combat;

/// <summary>Runs along a line of points at a speed that may change, or turn negative, on the way.</summary>
public sealed class PathMovement : Component
{
    /// <summary>For the owner's use; the mover itself stops at nothing.</summary>
    public LayerMask layerBlock;

    /// <summary>Gives each new position just before the entity is moved there.</summary>
    public Action<Vector2>? onNext;
    public Action? onEnd;

    /// <summary>Asked every frame. It must be set before a path starts.</summary>
    public Func<float> Speed = null!;

    /// <summary>Shifts the whole path, for one that follows something.</summary>
    public Func<Vector2>? offset;
    public List<Vector2> points = [];
    public float maxDistance;

    public float currentSpeed { get; set; }
    public float currentDistance { get; set; }
    public float distanceToEnd => maxDistance - currentDistance;
    public Vector2 Offset => offset?.Invoke() ?? Vector2.Zero;

    /// <summary>Replaces any running path. The list, of at least one point, is used and not copied.</summary>
    public void SetPath(List<Vector2> points, float startDistance = 0, Action? callBack = null)
    {
        this.points = points;
        currentDistance = startDistance;
        StopAllRoutines();
        StartRoutine(IEMove(callBack));
    }

    public void Stop() => StopAllRoutines();

    public Vector2 GetPositionAtDistance(float distance) => points.GetPositionAtDistance(distance);

    private IEnumerator<Wait> IEMove(Action? callBack)
    {
        maxDistance = points.GetLengthPath();
        var end = points[^1];
        while (!Position.IsNear(end + Offset))
        {
            var point = GetPositionAtDistance(currentDistance) + Offset;
            currentSpeed = Speed();
            currentDistance = MathF.Max(currentDistance + Time.Delta * currentSpeed, 0);
            if (!Position.IsAt(point))
            {
                onNext?.Invoke(point);
                Position = point;
            }
            yield return Wait.NextGameFrame;
        }

        currentSpeed = 0;
        callBack?.Invoke();
        onEnd?.Invoke();
    }
}
