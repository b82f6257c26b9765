namespace Swarmwake.Engine.Collision;

/// <summary>A hollow chain of lines: a fence or a beam. Repeat the first point at the end to close it.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>The array is kept, not copied: after changing it in place, assign it again.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Half the width of the lines for overlaps and pushes. Casts meet the lines themselves.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    }

    private protected override ReadOnlySpan<Vector2> Outline => Points;
    private protected override float Thickness => Radius;
}
