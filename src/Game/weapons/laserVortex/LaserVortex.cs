namespace Swarmwake.Game.Weapons;

/// <summary>A pillar of light that burns what its foot passes over.</summary>
public sealed class LaserVortex : ContactHitter
{
    protected override void OnHit(Collider victim) => PoolingManager.GetObjectPooled(explosiveSource, victim.Position);
}
