namespace Swarmwake.Game.Combat;

/// <summary>Walks a body towards a point, so that walls and crowds have their say.</summary>
public sealed class CharacterPointerMovement : Component
{
    public float speed = 1;
    public float distanceStop;

    /// <summary>A further factor on the speed, asked every frame.</summary>
    public Func<float>? speedDynamic;
    public Body rig = null!;
    public Action? callback;
    public Vector2 point;
    public bool isMoving;
    public float speedUp = 1;

    public bool moving => speed > 0 && isMoving;
    public bool action => isMoving;

    /// <summary>The speed with all its factors.</summary>
    public float s => speed * (speedDynamic?.Invoke() ?? 1) * speedUp;

    /// <summary>The walk ends after the callback, so a destination set from inside the callback is cancelled.</summary>
    public void SetDestination(Vector2 pos, Action? callback = null, float speedUp = 1)
    {
        this.callback = callback;
        this.speedUp = speedUp;
        point = pos;
        isMoving = true;
    }

    public void Stop() => isMoving = false;

    protected override void OnCreate() => rig = Require<Body>();

    protected override void OnLateUpdate()
    {
        if (!isMoving)
            return;
        if (Position.DistanceTo(point) > distanceStop)
        {
            rig.MovePosition(Planar.MoveTowards(Position, point, s * Time.Delta));
            return;
        }
        callback?.Invoke();
        isMoving = false;
    }
}
