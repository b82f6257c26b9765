namespace Swarmwake.Game.Enemies;

/// <summary>The floor plan of a map, centred on the origin.</summary>
/// <param name="Size">All that the camera may show; never smaller than the boss arena.</param>
/// <param name="Margin">The width of the scenery between the walls and the edge, on each axis.</param>
public sealed record MapShape(string Name, Vector2 Size, Vector2 Margin, bool IsPortrait = false)
{
    /// <summary>Deep enough that a hero at the top wall is not hidden by the clock and the experience bar.</summary>
    private const float EndMargin = 5;

    /// <summary>Room to run in any direction.</summary>
    public static readonly MapShape Field = new("Field", new(96, 114), new(1.6f, EndMargin));

    /// <summary>Small enough to be cornered in.</summary>
    public static readonly MapShape Yard = new("Yard", new(38, 54), new(1.6f, EndMargin));

    /// <summary>A corridor one screen wide: the camera only moves up and down.</summary>
    public static readonly MapShape Lane = new("Lane", new(18, 224), new(4.1f, EndMargin), IsPortrait: true);

    public Bounds Walkable => Bounds.Around(default, Size - 2 * Margin);
}
