namespace Swarmwake.Engine.Drawing;

/// <summary>The portrait picture, whatever the window's size. Screen points are reference pixels from its middle, y up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;
    public const float PixelsPerUnit = 96;

    public static Vector2 Size => new(Width, Height);
    public static Bounds Bounds => Bounds.Around(default, Size);
}
