namespace Swarmwake.Game.Run;

/// <summary>Lays the boss arena's four walls and corners out for its size.</summary>
public sealed class BarrierSettings : Component
{
    private const float StripThickness = 1.28f;

    /// <summary>Each strip carries an edge collider and is turned so that its y axis runs along its side.</summary>
    public required SpriteRenderer top,
        left,
        bot,
        right;

    public required Entity topLeft,
        topRight,
        botRight,
        botLeft;

    public required Vector2 size;

    public void Generate()
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        Lay(top, new Vector2(0, y), size.X);
        Lay(bot, new Vector2(0, -y), size.X);
        Lay(left, new Vector2(x, 0), size.Y);
        Lay(right, new Vector2(-x, 0), size.Y);
        topLeft.At(-x, y);
        topRight.At(x, y);
        botRight.At(x, -y);
        botLeft.At(-x, -y);
    }

    private static void Lay(SpriteRenderer strip, Vector2 middle, float length)
    {
        strip.Entity.LocalPosition = middle;
        strip.Size = new Vector2(StripThickness, length);
        strip.Require<EdgeCollider>().Points = [new Vector2(0, -length / 2), new Vector2(0, length / 2)];
    }
}
