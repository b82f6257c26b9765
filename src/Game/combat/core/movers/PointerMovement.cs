namespace Swarmwake.Game.Combat;

/// <summary>Flies straight to a point.</summary>
public sealed class PointerMovement : Component
{
    /// <summary>Holds the flight at colliders of <see cref="layerBlock"/>; the owner decides what happens there.</summary>
    public bool useBlock;
    public LayerMask layerBlock;
    public float speed = 2;

    /// <summary>Gives each new position just before the entity is moved there.</summary>
    public Action<Vector2>? next;
    public bool isMove;
    public Vector2 goal;
    public Action? moveComplete;

    public Vector2 direction { get; set; }

    /// <summary>The callback comes in the frame after the last step.</summary>
    public void SetDestination(Vector2 point, Action? callBack = null)
    {
        goal = point;
        isMove = true;
        moveComplete = callBack;
        direction = Position.DirectionTo(point);
    }

    public void SetPoint(Vector2 point, Action? callback = null) => SetDestination(point, callback);

    public void Stop() => isMove = false;

    protected override void OnUpdate()
    {
        if (!isMove || Time.Delta == 0)
            return;
        if (Position.IsAt(goal))
        {
            isMove = false;
            moveComplete?.Invoke();
            return;
        }

        var step = Planar.MoveTowards(Position, goal, speed * Time.Delta);
        if (useBlock && Physics.Linecast(Position, step, layerBlock, out var hit))
            step = hit.Point;
        next?.Invoke(step);
        Position = step;
    }
}
