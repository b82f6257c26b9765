namespace Swarmwake.Game.Combat;

/// <summary>
/// Anything pooled that carries an attacker's hit: a shot, a blast, a burning pool. The attacker takes one from the
/// pool, sets <see cref="damager"/> and the victims' layers, and starts it; it switches itself off when done.
/// </summary>
public abstract class Projectile : Component
{
    public Damager damager = null!;

    /// <summary>Whom it hurts.</summary>
    public LayerMask layerTarget;

    /// <summary>How far round itself it hurts, for the kinds that hit an area.</summary>
    public float Range;

    /// <summary>The effect left where it hits or ends, if any.</summary>
    public Template? explosiveSource;

    /// <summary>The reach of its area, which some kinds fix or work out.</summary>
    public virtual float range => Range;

    /// <summary>The centre of its area: where it is.</summary>
    public Vector2 posCheck => Position;

    /// <summary>Where it finds its victims at the moment: round itself, as far as its range.</summary>
    protected TargetCircle Reach => new(posCheck, range, layerTarget);

    /// <summary>An enemy's shot names itself as the taker, which is how the hero tells it from a touch.</summary>
    protected Damager Record
    {
        get
        {
            if (Entity.Layer != Layers.BulletEnemy)
                return damager;
            var record = damager.Clone();
            record.taker = this;
            return record;
        }
    }

    /// <summary>Hits the other side of a contact if it is on a target layer, and says whether it was.</summary>
    protected bool TryHit(Collider other)
    {
        if (!layerTarget.Contains(other))
            return false;
        other.Entity.Hit(Record);
        return true;
    }

    protected void HitAllInRange() => Reach.HitAll(Record);

    protected void ShowExplosion(float scale = 1) =>
        PoolingManager.GetObjectPooled(explosiveSource, Position)?.SetScale(scale);

    protected void SwitchOff() => Entity.SetActive(false);
}
