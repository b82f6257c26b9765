namespace Swarmwake.Engine.Ui;

/// <summary>The nine places in a rectangle, each axis running from -1 to 1.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(-1, 1);
    public static Vector2 Top => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Center => default;
    public static Vector2 Right => new(1, 0);
    public static Vector2 BottomLeft => new(-1, -1);
    public static Vector2 Bottom => new(0, -1);
    public static Vector2 BottomRight => new(1, -1);
}
