/*
 * Drops a rocket from 10 units above the mark onto the mark's own position, then switches the mark
 * off.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The mark that a rocket falls on.</summary>
public sealed class Boss6_RocketSpawn : Component
{
    private static readonly Vector2 Overhead = new(0, 10);

    public required Template rocketSource;

    public void OffWarning()
    {
        PoolingManager.Spawn<RoketBoss6>(rocketSource, Position + Overhead).Fire(Position);
        Entity.SetActive(false);
    }
}
