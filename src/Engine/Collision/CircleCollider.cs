namespace Swarmwake.Engine.Collision;

/// <summary>A disc. Under a non-uniform scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    private static readonly Vector2[] Origin = [Vector2.Zero];

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override ReadOnlySpan<Vector2> Outline => Origin;
    private protected override float Thickness => Radius;
}
