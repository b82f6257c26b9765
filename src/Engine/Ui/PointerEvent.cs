namespace Swarmwake.Engine.Ui;

/// <summary>The pointer in screen points, with its move since the last event and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    /// <summary>Which finger it is. The mouse is finger 0.</summary>
    public int Id { get; init; }
}
