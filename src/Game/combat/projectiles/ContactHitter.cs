namespace Swarmwake.Game.Combat;

/// <summary>Hurts each target once, as it begins to touch.</summary>
public class ContactHitter : Projectile, ITriggerEnter
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (TryHit(other))
            OnHit(other);
    }

    protected virtual void OnHit(Collider victim) { }
}
