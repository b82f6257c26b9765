namespace Swarmwake.Game.Combat;

/// <summary>Woodie's shot. It swells as it leaves the barrel, pierces, and may set off a blast at every victim.</summary>
public class BulletTriggerWoodie : ContactHitter
{
    private const float GrowthDistance = 0.5f;
    private const float StartScale = 0.2f;

    public PointerMovement pointerMovement = null!;

    /// <summary>The scale of a blast; 0 for none.</summary>
    public float rangeExplosive;
    public float ratioDamageExplosive;
    public float distance;
    public Vector2 root;

    public bool isHaveExplosive => rangeExplosive > 0;

    /// <param name="dir">The whole way of the flight.</param>
    public void Fire(Vector2 dir)
    {
        (root, distance) = (Position, GrowthDistance);
        pointerMovement.SetDestination(root + dir, SwitchOff);
        Entity.PointUp(dir);
        Grow(root);
    }

    protected override void OnCreate()
    {
        pointerMovement = Require<PointerMovement>();
        pointerMovement.next += Grow;
    }

    protected override void OnHit(Collider victim)
    {
        if (isHaveExplosive)
        {
            var blast = PoolingManager.Spawn<ExplosiveWoodie>(explosiveSource!, Position);
            blast.Entity.LocalScale *= rangeExplosive;
            (blast.damager, blast.layerTarget) = (damager.Times(ratioDamageExplosive), layerTarget);
            blast.Action();
        }
        victim.Push(pointerMovement.direction);
    }

    private void Grow(Vector2 point) =>
        Entity.SetScale(Planar.Lerp(StartScale, 1, 2 * point.DistanceTo(root) / distance));
}
