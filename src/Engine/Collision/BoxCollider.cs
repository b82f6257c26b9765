/*
 * Keeps four corners around the origin in step with Size, which the base class offsets and
 * transforms into a filled world shape.
 */
namespace Swarmwake.Engine.Collision;

/// <summary>A rectangle centred on its offset, which turns with its entity.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    public BoxCollider() => Size = Vector2.One;

    public Vector2 Size
    {
        get;
        set
        {
            // Size (2, 4) gives (-1, -2), (1, -2), (1, 2), (-1, 2), so neighbours share an edge.
            corners[0] = -value / 2;
            corners[1] = new Vector2(value.X, -value.Y) / 2;
            corners[2] = -corners[0];
            corners[3] = -corners[1];
            Change(ref field, value);
        }
    }

    private protected override ReadOnlySpan<Vector2> Outline => corners;
    private protected override bool IsFilled => true;
}
