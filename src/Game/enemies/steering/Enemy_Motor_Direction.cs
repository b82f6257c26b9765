/*
 * Sends the enemy to a point far along the given direction, and arriving there destroys it through
 * ObjectInit.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Carries an enemy straight across the field and out of play.</summary>
public sealed class Enemy_Motor_Direction : Component
{
    private const float FlightDistance = 100;

    public required Entity body;
    public required PointerMovement pointerMovement;

    public void SetDirection(Vector2 direction)
    {
        body.Rotation = direction.Angle();
        // Steep paths stay unmirrored: an X of -0.4 does not flip the figure.
        Require<Rig>().FlipX = direction.X < -0.5f;
        pointerMovement.SetDestination(Position + direction * FlightDistance, Destroy);
    }

    public void Destroy() => Require<ObjectInit>().DestroyObject();
}
