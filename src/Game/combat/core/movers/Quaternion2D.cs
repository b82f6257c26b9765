namespace Swarmwake.Game.Combat;

/// <summary>Rotations in the plane, which are angles in degrees.</summary>
public static class Quaternion2D
{
    /// <summary>The turn from one direction to another, anticlockwise positive; 0 when either is zero.</summary>
    public static float FromToRotation(Vector2 fromDirection, Vector2 toDirection)
    {
        if (fromDirection == Vector2.Zero || toDirection == Vector2.Zero)
            return 0;
        var cross = fromDirection.X * toDirection.Y - fromDirection.Y * toDirection.X;
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(cross), Vector2.Dot(fromDirection, toDirection)));
        return cross < 0 ? -angle : angle;
    }

    /// <summary>Turns the short way round by at most <paramref name="delta"/> degrees.</summary>
    public static float RotateTowards(float from, float to, float delta)
    {
        var turn = Planar.DeltaAngle(from, to);
        return MathF.Abs(turn) <= delta ? to : from + MathF.CopySign(delta, turn);
    }

    /// <summary>Eases the entity's up axis towards a direction, by this frame's share of a rate per second.</summary>
    public static void TurnUp(this Entity entity, Vector2 direction, float rate) =>
        entity.Rotation = Planar.LerpAngle(entity.Rotation, FromToRotation(Planar.Up, direction), rate * Time.Delta);

    /// <summary>Turns the entity so that its up axis points along a direction.</summary>
    public static void PointUp(this Entity entity, Vector2 direction) =>
        entity.Rotation = FromToRotation(Planar.Up, direction);
}
