namespace Swarmwake.Game.Combat;

/// <summary>A sword wave that swells as it travels and knocks back all that it passes through.</summary>
public class Slash : ContactHitter, IDamageable
{
    private const float ShortestGrowth = 0.5f;
    private const float StartShare = 0.2f;

    public PointerMovement pointerMovement = null!;

    /// <summary>The full scale, reached halfway along the wave's range.</summary>
    public float size;
    public float distance;
    public Vector2 root;

    /// <param name="dir">A unit vector.</param>
    public void Fire(Vector2 dir)
    {
        root = Position;
        distance = MathF.Max(Range, ShortestGrowth);
        pointerMovement.SetDestination(root + dir * Range, SwitchOff);
        Entity.PointUp(dir);
        Grow(root);
    }

    public void TakeDamage(Damager damager) => SwitchOff();

    protected override void OnCreate()
    {
        pointerMovement = Require<PointerMovement>();
        pointerMovement.next += Grow;
    }

    protected override void OnHit(Collider victim) => victim.Push(pointerMovement.direction);

    private void Grow(Vector2 point) =>
        Entity.SetScale(size * Planar.Lerp(StartShare, 1, 2 * point.DistanceTo(root) / distance));
}
