namespace Swarmwake.Game.Combat;

/// <summary>The directions that weapons fire in. Angles are whole degrees.</summary>
public static class Spread
{
    public static int RandomAngle() => Rng.Game.Range(0, 360);

    public static Vector2 RandomDirection() => Planar.Direction(RandomAngle());

    /// <summary>The angle of one of several things set evenly around a circle, rounded down.</summary>
    public static int Step(int index, int count) => 360 * index / count;

    /// <summary>The direction of one of several things set evenly around a circle that is turned by some radians.</summary>
    public static Vector2 Around(int index, int count, float radians) =>
        Planar.Direction(Step(index, count) + float.RadiansToDegrees(radians));
}
