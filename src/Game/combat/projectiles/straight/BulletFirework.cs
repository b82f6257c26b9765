/*
 * Ends like a plain shot, then spawns six from where it stopped, 60 degrees apart, each with this
 * shot's targets and damage record.
 */
namespace Swarmwake.Game.Combat;

/// <summary>A shot that ends by scattering a ring of plain ones.</summary>
public class BulletFirework : Bullet
{
    private const int RingShots = 6;
    private const float RingDistance = 6;

    public Template bulletSource = null!;

    protected override void End()
    {
        base.End();
        var center = Position;
        for (var i = 0; i < RingShots; i++)
        {
            var shot = PoolingManager.Spawn<Bullet>(bulletSource, center);
            shot.layerTarget = layerTarget;
            shot.damager = damager;
            // With i = 1 the angle is 60 degrees; i = 5 gives 300.
            shot.Fire(center + Planar.Direction(360f * i / RingShots), RingDistance);
        }
    }
}
