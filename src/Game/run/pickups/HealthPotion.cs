/*
 * Heals the hero by a fixed share once collected, and can also be thrown to a point along a curve.
 * Picking, homing in and the call to Use come from Item.
 */
namespace Swarmwake.Game.Run;

/// <summary>A healing draught that can be thrown. It cannot be picked while in the air.</summary>
public sealed class HealthPotion : Item, IThrowable
{
    private const float HealShare = 0.36f;
    private const float FlightSpeed = 3;
    private const float CurveStep = 0.01f;

    private PathMovement movement = null!;
    private Collider col = null!;

    public void Fire(Vector2 point)
    {
        // Stays off until the path's end callback turns it on again.
        col.Enabled = false;
        // The middle of the throw pushed sideways, which bends the flight into an arc.
        var bend = (Position + point) / 2 + Position.DirectionTo(point).Perpendicular();
        movement.SetPath(Bezier.GetBezier([Position, bend, point], CurveStep), 0, () => col.Enabled = true);
    }

    public override void Use() => ItemMeat.HealHero(HealShare);

    protected override void OnCreate()
    {
        (col, movement) = (Require<Collider>(), Require<PathMovement>());
        movement.Speed = () => FlightSpeed;
    }
}
