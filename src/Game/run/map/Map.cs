namespace Swarmwake.Game.Run;

/// <summary>The ground of a run and the rectangle that the hero and the camera keep to.</summary>
public sealed class Map : SceneSingleton<Map>
{
    public required BoxCollider mapArea;

    /// <summary>A narrow upright map, on which enemies come from above and below only.</summary>
    public bool isPotrait;

    public Bounds bounds => mapArea.Bounds;
}
