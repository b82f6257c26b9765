namespace Swarmwake.Game.Run;

/// <summary>
/// Something on the ground to collect. Once picked it hops away from its picker, homes in ever faster, and takes
/// effect on arrival.
/// </summary>
public abstract class Item : Component, IPick
{
    private const float ArrivalDistance = 0.2f;
    private const float BounceSpeed = 10;
    private const float Acceleration = 100;
    private const float TopSpeed = 20;

    /// <summary>Called once, on arrival, just before <see cref="Use"/>.</summary>
    public Action<Entity>? onUse;

    public float distanceBounce = 1.5f;

    private Entity? target;
    private Vector2 posBounce;
    private bool collect;
    private float s;

    public bool picked => target is not null;

    /// <summary>The first picker wins.</summary>
    public virtual void Pick(Entity target)
    {
        if (picked)
            return;
        this.target = target;
        posBounce = Position - Position.DirectionTo(target.Position) * distanceBounce;
    }

    public abstract void Use();

    protected override void OnEnable() => (target, collect, onUse) = (null, false, null);

    protected override void OnUpdate()
    {
        if (target is null || Time.Delta == 0)
            return;
        if (collect)
            HomeIn(target.Position);
        else
            Bounce();
    }

    private void Bounce()
    {
        var distance = Position.DistanceTo(posBounce);
        if (distance > ArrivalDistance)
            Position = Planar.MoveTowards(Position, posBounce, Time.Delta * distance / distanceBounce * BounceSpeed);
        else
            (collect, s) = (true, 1);
    }

    private void HomeIn(Vector2 goal)
    {
        if (Position.DistanceTo(goal) > ArrivalDistance)
        {
            Position = Planar.MoveTowards(Position, goal, s * Time.Delta);
            s = MathF.Min(s + Acceleration * Time.Delta, TopSpeed);
            return;
        }
        onUse?.Invoke(Entity);
        Use();
        Entity.SetActive(false);
    }
}
