namespace Swarmwake.Game.Enemies;

/// <summary>Shows warning markers over the interface, kept inside the screen. Points are those of the interface camera.</summary>
public sealed class WarningManager : SceneSingleton<WarningManager>
{
    public required Entity parent;
    public required Template warningSource;

    /// <summary>The margin kept from the edge of the view.</summary>
    public Vector2 extents = new(2, 2);

    private Camera camView = null!;

    /// <summary>The caller switches the marker off.</summary>
    public Entity CallWaring(Vector2 point)
    {
        var marker = PoolingManager.Spawn(warningSource, parent);
        marker.Position = GetPosInBound(point);
        return marker;
    }

    public Vector2 GetPosInBound(Vector2 point)
    {
        var bounds = camView.View;
        return Vector2.Max(bounds.Min + extents, Vector2.Min(point, bounds.Max - extents));
    }

    protected override void OnStart() => camView = CameraManager.GetCamera("ui");
}
