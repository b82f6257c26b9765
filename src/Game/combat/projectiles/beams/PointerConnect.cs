namespace Swarmwake.Game.Combat;

/// <summary>Stretches a sprite, one unit wide, between two fixed points.</summary>
public class PointerConnect : Component
{
    /// <summary>The axis along which the sprite is drawn.</summary>
    public Vector2 startDirection = Planar.Right;
    public Vector2 start;
    public Vector2 end;

    public void Setup(Vector2 p1, Vector2 p2)
    {
        (start, end) = (p1, p2);
        Connect();
    }

    public void Connect()
    {
        Position = (start + end) / 2;
        Entity.LocalScale = new Vector2(start.DistanceTo(end), 1);
        Entity.LookAt(startDirection, end);
    }
}
