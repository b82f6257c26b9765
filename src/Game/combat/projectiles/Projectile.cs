namespace Swarmwake.Game.Combat;

/// <summary>
/// Anything pooled that carries an attacker's hit: a shot, a blast, a burning pool. The attacker takes one from the
/// pool, sets <see cref="damager"/> and the victims' layers, and starts it; it switches itself off when done.
/// </summary>
public abstract class Projectile : CircleFinder
{
    public Damager damager = null!;

    /// <summary>The effect left where it hits or ends, if any.</summary>
    public Template? explosiveSource;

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

    protected void HitAllInRange() => HitAll(Record);

    protected void ShowExplosion(float scale = 1) =>
        PoolingManager.GetObjectPooled(explosiveSource, Position)?.SetScale(scale);

    protected void SwitchOff() => Entity.SetActive(false);
}
