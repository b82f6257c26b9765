namespace Swarmwake.Game.Combat;

/// <summary>A beam that hurts whatever enters it. Its length, collider and lifetime belong to the weapon.</summary>
public class Laser : ContactHitter
{
    public void Fire(Vector2 point) => Entity.LookAt(Planar.Up, point);

    protected override void OnHit(Collider victim) => PoolingManager.GetObjectPooled(explosiveSource, victim.Position);
}
