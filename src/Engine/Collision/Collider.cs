namespace Swarmwake.Engine.Collision;

/// <summary>
/// A shape that follows its entity and lies on the entity's layer. Solid ones block and push each other; triggers only
/// report overlaps. It takes part in the physics while it is enabled and its entity is active.
/// </summary>
public abstract class Collider : Component, IMoveListener
{
    /// <summary>A longer move within one step is a jump to a new place, which touches nothing on the way.</summary>
    private const float LongestSweep = 2f;

    private Vector2[] worldPoints = [];
    private float worldRadius;
    private Bounds bounds;
    private bool filled;
    private bool listenersKnown;

    private int placedInStep;
    private int enabledInStep;
    private Vector2 centerAtLastStep;
    private float sweptRadius;
    private bool swept;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the shape sits in its entity's own space.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body on this entity or the nearest parent, as found when the collider was last switched on.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright rectangle around the shape, in the world. Also right while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            CatchUp();
            return bounds;
        }
    }

    /// <summary>Differs each time the collider is switched on, so that a reused one has no old contacts; 0 while off.</summary>
    internal int Life { get; private set; }
    internal ContactListeners Listeners { get; private set; } = ContactListeners.None;
    internal Grid? Grid { get; set; }
    internal int GridIndex { get; set; }

    /// <summary>The collider has changed since the grids last saw it.</summary>
    internal bool IsStale { get; set; }

    internal Shape Shape => new(worldPoints, worldRadius, filled);
    internal bool IsCircle => worldPoints.Length == 1 && !filled;
    internal Vector2 Center => bounds.Center;

    /// <summary>The radius of the circle that stands in for the shape when it is pushed or swept.</summary>
    internal float CoreRadius => IsCircle ? worldRadius : Shape.DepthAt(Center);

    /// <summary>The outline in the entity's own space, before the offset.</summary>
    private protected abstract ReadOnlySpan<Vector2> Outline { get; }
    private protected virtual float Thickness => 0;
    private protected virtual bool IsFilled => false;

    void IMoveListener.OnMoved() => Invalidate();

    protected override void OnEnable()
    {
        Body? body = Entity.GetInParent<Body>();
        if (!listenersKnown || body != Body)
            Listeners = ContactListeners.Of(Entity, body?.Entity);
        listenersKnown = true;
        Body = body;
        Life = Physics.Space.NextLife();
        enabledInStep = Physics.Space.Step;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Life = 0;
        Grid?.Remove(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    /// <summary>Brings the world shape up to date for a reader, whether or not the collider is on.</summary>
    internal void CatchUp()
    {
        if (Life == 0)
            ComputeShape();
        else if (IsStale)
            Physics.Space.Flush();
    }

    /// <summary>Recomputes the shape and returns the room it needs in a grid, which includes a fast trigger's path.</summary>
    internal Bounds Place(int step)
    {
        if (placedInStep != step)
            (placedInStep, centerAtLastStep) = (step, Center);
        ComputeShape();

        swept = false;
        if (!IsTrigger || enabledInStep == step || !(IsCircle || filled))
            return bounds;
        var travelled = Vector2.Distance(centerAtLastStep, Center);
        if (travelled is 0 or > LongestSweep)
            return bounds;
        sweptRadius = CoreRadius;
        swept = travelled > sweptRadius;
        return swept ? bounds.Union(Bounds.Around(centerAtLastStep, new Vector2(sweptRadius * 2))) : bounds;
    }

    /// <summary>Whether the two overlap now, or either flew through the other since the last step.</summary>
    internal bool Touches(Collider other, int step) =>
        Shape.Overlaps(other.Shape) || SweptThrough(other, step) || other.SweptThrough(this, step);

    private bool SweptThrough(Collider other, int step) =>
        swept && placedInStep == step && new Shape([centerAtLastStep, Center], sweptRadius).Overlaps(other.Shape);

    private void Invalidate()
    {
        if (Life != 0 && !IsStale)
            Physics.Space.MarkStale(this);
    }

    private void ComputeShape()
    {
        var outline = Outline;
        var world = Entity.WorldMatrix;
        if (worldPoints.Length != outline.Length)
            worldPoints = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            worldPoints[i] = Vector2.Transform(outline[i] + Offset, world);

        var alongX = world.M11 * world.M11 + world.M12 * world.M12;
        var alongY = world.M21 * world.M21 + world.M22 * world.M22;
        worldRadius = Thickness * MathF.Sqrt(MathF.Max(alongX, alongY));
        filled = IsFilled;
        bounds = outline.IsEmpty ? default : Bounds.Of(worldPoints).Grown(worldRadius);
    }

    /// <summary>A chain or polygon without points has no place in the world.</summary>
    internal bool IsEmpty => worldPoints.Length == 0;
}
