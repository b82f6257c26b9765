namespace Swarmwake.Engine.Collision;

/// <summary>
/// Lets the physics move an entity: walls hold it and crowds make room. Its solid colliders, and those of its children,
/// are what is pushed; one that is not round is pushed as the largest circle inside it.
/// </summary>
public sealed class Body : Component
{
    private const float VelocityPerForce = 0.02f;

    /// <summary>The share of its velocity that a body loses per second.</summary>
    private const float Drag = 10f;
    private const float RestingSpeed = 0.01f;

    /// <summary>
    /// The share of a move that a body gives up when the crowd took it away in the last step. Without it the pushes of
    /// a thousand walkers add up and crush those in the middle into one another.
    /// </summary>
    private const float Patience = 0.8f;

    private Vector2 requested;
    private Vector2 forgone;

    /// <summary>A kinematic body moves only as requested: forces, crowds and walls have no hold on it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector2.Zero;
        }
    }

    /// <summary>The heavier of two bodies gives way less, and a force moves it less.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>What is left of past forces, in units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The body's place in the solver; 0, the place of all that never moves, while it is off.</summary>
    internal int Index { get; set; }

    /// <summary>Asks for the move from here to there at the next step. Requests add up.</summary>
    public void MovePosition(Vector2 position) => requested += position - Position;

    public void AddForce(Vector2 force)
    {
        if (!IsKinematic && Index != 0)
            Velocity += force * (VelocityPerForce / Mass);
    }

    protected override void OnEnable()
    {
        requested = forgone = Velocity = Vector2.Zero;
        Physics.Solver.Add(this);
    }

    protected override void OnDisable() => Physics.Solver.Remove(this);

    /// <summary>Uses up the requests and returns how far the body wants to go in this step.</summary>
    internal Vector2 TakeMove(float deltaTime)
    {
        var move = requested + Velocity * deltaTime;
        requested = Vector2.Zero;
        Velocity = Velocity.LengthSquared() > RestingSpeed * RestingSpeed ? Velocity / (1 + Drag * deltaTime) : default;

        var resisted = forgone == Vector2.Zero ? 0 : -Vector2.Dot(forgone, move) / move.LengthSquared();
        forgone = -move * (Patience * Planar.Clamp01(resisted));
        return move + forgone;
    }

    /// <summary>Notes how far the crowd has shoved the body from where it wanted to go.</summary>
    internal void Shoved(Vector2 shove) => forgone += shove;
}
