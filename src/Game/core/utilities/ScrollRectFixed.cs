namespace Swarmwake.Game.Core;

/// <summary>A scroll view that follows only the finger that began the drag, and can glide to a place in real time.</summary>
public sealed class ScrollRectFixed : ScrollView
{
    private const float GlideRate = 5;
    private const float Arrived = 1e-10f;

    /// <summary>Glides from <see cref="start"/> to <see cref="end"/> whenever it is switched on.</summary>
    public bool scrollOnEnable;
    public Vector2 start;
    public Vector2 end;
    public float delay;

    private int pointerID = -1;
    private Routine glide;

    public bool IsMoving() => Velocity.LengthSquared() >= Arrived;

    public void SetPosition(Vector2 end, float delay = 0) => Glide(null, end, delay);

    public void SetPosition(Vector2 start, Vector2 end, float delay) => Glide(start, end, delay);

    public override void StopMovement()
    {
        base.StopMovement();
        glide.Stop();
    }

    public override void OnDragPossible(PointerEvent pointer)
    {
        base.OnDragPossible(pointer);
        pointerID = pointer.Id;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == pointerID)
            base.OnDrag(pointer);
    }

    protected override void OnEnable()
    {
        if (scrollOnEnable)
            SetPosition(start, end, delay);
    }

    private void Glide(Vector2? from, Vector2 to, float wait)
    {
        StopMovement();
        glide = StartRoutine(IEGlide(from, Vector2.Clamp(to, Vector2.Zero, Vector2.One), wait));
    }

    // The place is kept here and not read back, as an axis that cannot scroll would never arrive.
    private IEnumerator<Wait> IEGlide(Vector2? from, Vector2 to, float wait)
    {
        yield return Wait.EndOfFrame;
        UiLayout.Arrange(Entity);
        var place = NormalizedPosition = from ?? NormalizedPosition;
        yield return Wait.RealSeconds(wait);
        while (Vector2.DistanceSquared(place, to) >= Arrived)
        {
            NormalizedPosition = place = Planar.Lerp(place, to, Time.RealDelta * GlideRate);
            yield return Wait.NextFrame;
        }
    }
}
