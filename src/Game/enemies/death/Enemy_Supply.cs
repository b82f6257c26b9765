namespace Swarmwake.Game.Enemies;

/// <summary>Leaves a box behind however it leaves play, so that a boss's arrival never costs the player a prize.</summary>
public sealed class Enemy_Supply : Component, IObjectDestroyed
{
    public required Template boxSource;

    public void OnObjectDestroyed() => PoolingManager.GetObjectPooled(boxSource, Position);
}
