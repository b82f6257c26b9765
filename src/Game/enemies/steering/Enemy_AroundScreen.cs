namespace Swarmwake.Game.Enemies;

/// <summary>Brings an enemy that was left far behind back to just outside the view.</summary>
public sealed class Enemy_AroundScreen : Component
{
    private const float LeftBehind = 20;
    private const float ReturnDistance = 14;

    private Entity cameraView = null!;

    protected override void OnStart() => cameraView = CameraManager.GetCamera("main").Entity;

    protected override void OnUpdate()
    {
        var center = cameraView.Position;

        // The camera waits on the origin until the player first steers; nobody has been left behind before that.
        if (center != Vector2.Zero && Vector2.DistanceSquared(Position, center) > LeftBehind * LeftBehind)
            Position = center + Spread.RandomDirection() * ReturnDistance;
    }
}
