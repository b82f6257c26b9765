namespace Swarmwake.Engine.Drawing;

/// <summary>Maps world units to the screen around its entity's position. A scene without one is seen from the origin.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>The camera that the world is drawn through.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>False for the interface's camera, which only converts points.</summary>
    public bool DrawsWorld { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>What it sees, in world units.</summary>
    public Bounds View => Bounds.Around(Position, new Vector2(Screen.Aspect, 1) * Size * 2);

    private float PixelsPerUnit => Screen.Height / 2 / Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 point) => point / PixelsPerUnit + Position;

    protected override void OnEnable()
    {
        if (DrawsWorld)
            Main = this;
    }

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
