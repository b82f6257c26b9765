namespace Swarmwake.Engine.Collision;

/// <summary>A filled convex polygon, wound either way.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The array is kept, not copied: after changing it in place, assign it again.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    private protected override ReadOnlySpan<Vector2> Outline => Points;
    private protected override bool IsFilled => true;
}
