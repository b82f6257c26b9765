namespace Swarmwake.Game.Combat;

/// <summary>The front of a train: it records the path that its carriages follow. Heroes and snakes have one.</summary>
public sealed class Knot_Head : Component
{
    private const int MaxPoints = 600;

    /// <summary>The path, newest point first.</summary>
    public readonly List<Vector2> points = [];

    private readonly List<Knot_Body> knots = [];

    public int countKnot => knots.Count;

    public IReadOnlyList<Knot_Body> GetKnots() => knots;

    /// <summary>Hooks a carriage to the end of the train. The run remembers it for any hero that follows.</summary>
    public void AddKnot(Entity knot)
    {
        if (knot.Get<Knot_Body>() is not { } carriage)
            return;
        RunHooks.Current.RememberCarriage(carriage);
        if (knots.Contains(carriage))
            return;
        knots.Add(carriage);
        carriage.SetTarget(this, knots.Count);
    }

    /// <summary>Starts the path afresh here, so that a reused head doesn't trail back to where it last was.</summary>
    public void ForgetPath()
    {
        points.Clear();
        points.Add(Position);
    }

    protected override void OnStart()
    {
        if (points.Count == 0)
            ForgetPath();
    }

    protected override void OnLateUpdate()
    {
        if (Position.IsAt(points[0]))
            return;
        if (points.Count == MaxPoints)
            points.RemoveAt(MaxPoints - 1);
        points.Insert(0, Position);
    }
}
