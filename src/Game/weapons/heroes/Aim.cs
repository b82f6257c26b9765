namespace Swarmwake.Game.Weapons;

/// <summary>
/// The unseen part of a hero whose up axis turns to its target. It is apart from the heading, so that steering does
/// not spoil a shot.
/// </summary>
public sealed class Aim(Entity heading, Rig figure) : Component
{
    // Beyond this an arm would be drawn across the face.
    private const float SteepestArm = 40;

    public required Entity muzzle;

    /// <summary>The part of the figure that is raised and lowered with the aim, if any.</summary>
    public string? arm;

    /// <summary>Eases towards a point, or without one back to the heading.</summary>
    /// <returns>The degrees that are left to turn.</returns>
    public float Turn(Vector2? point, float rate)
    {
        var wanted = point is { } at
            ? Quaternion2D.FromToRotation(Planar.Up, Position.DirectionTo(at))
            : heading.Rotation;
        Entity.Rotation = Planar.LerpAngle(Entity.Rotation, wanted, rate * Time.Delta);
        if (arm is not null)
            figure.Twist(arm, point is null ? 0 : Entity.Up.Y * SteepestArm);
        return MathF.Abs(Planar.DeltaAngle(Entity.Rotation, wanted));
    }
}
