namespace Swarmwake.Engine.Ui;

/// <summary>A window on a larger child, moved by dragging, with inertia, or by the wheel. Disabling it freezes it.</summary>
public class ScrollView : Component, IDragHandler, IArranger
{
    private const float Friction = 4.5f;
    private const float RestingSpeed = 12;
    private const float WheelSpeed = 900;
    private const float SpeedSmoothing = 0.35f;

    private bool isDragging;

    public required Rect Content { get; init; }

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; init; }

    public Rect Viewport => field ??= Entity.GetOrAdd<Rect>();

    /// <summary>Of the content, in reference pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>0 shows the bottom or left end and 1 the other. An axis that has nowhere to go reads 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var place = new Vector2(0.5f) - Content.Entity.LocalPosition / Slack;
            return new Vector2(Slack.X > 0 ? place.X : 0, Slack.Y > 0 ? place.Y : 0);
        }
        set
        {
            UiLayout.Arrange(Entity);
            MoveTo((new Vector2(0.5f) - value) * Slack);
        }
    }

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Slack => Vector2.Max(default, Content.Size - Viewport.Size) * Axis;

    public virtual void StopMovement() => Velocity = default;

    /// <summary>Brings a descendant as near the middle of the window as the ends allow.</summary>
    public void CenterOn(Entity item)
    {
        StopMovement();
        UiLayout.Arrange(Entity);
        MoveTo(-Content.Entity.ToLocal(item.Position));
    }

    public virtual void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnDrag(PointerEvent pointer)
    {
        isDragging = true;
        var move = pointer.Delta * Axis;
        Velocity = Vector2.Lerp(Velocity, move / Time.RealDelta, SpeedSmoothing);
        MoveTo(Content.Entity.LocalPosition + move);
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    internal void OnWheel(float notches)
    {
        var velocity = Velocity + (Horizontal ? Axis : -Axis) * notches * WheelSpeed;
        StopMovement();
        Velocity = velocity;
    }

    void IArranger.Arrange() => MoveTo(Content.Entity.LocalPosition);

    protected override void OnCreate() => Viewport.Clips = Viewport.BlocksPointer = true;

    protected override void OnDisable() => (Velocity, isDragging) = (default, false);

    protected override void OnLateUpdate()
    {
        if (isDragging || Velocity == default)
            return;
        var before = Content.Entity.LocalPosition;
        MoveTo(before + Velocity * Time.RealDelta);
        Velocity *= 1 - Friction * Time.RealDelta;
        if (Velocity.Length() < RestingSpeed || Content.Entity.LocalPosition == before)
            Velocity = default;
    }

    // Content that fits rests against its anchor.
    private void MoveTo(Vector2 position)
    {
        if (Slack == default)
            Content.AnchoredPosition = default;
        else
        {
            var across = Content.Entity.LocalPosition * (Vector2.One - Axis);
            Content.Entity.LocalPosition = across + Vector2.Clamp(position, -Slack / 2, Slack / 2);
        }
    }
}
