namespace Swarmwake.Game.Combat;

/// <summary>Applies hits to the health beside it. Subclasses run their own rules first and pass on a clone.</summary>
public class Base_TakeDamage : Component, IDamageable
{
    /// <summary>Raised once per life, by the hit that takes the last health.</summary>
    public Action? onKnockedDown;
    public Action? onHitted;
    public Base_Data data = null!;
    public Base_Shield shield = null!;

    /// <summary>The damage of the last hit that landed.</summary>
    public float damageInit;

    public virtual void TakeDamage(Damager damager)
    {
        if (!data.isLife || shield.IsShield)
            return;

        damageInit = damager.damage;
        data.hpCurrent -= damager.damage;
        if (damager.effect is not null)
            PoolingManager.GetObjectPooled(damager.effect, Entity)?.FitTo(Get<CircleCollider>());
        if (damager.info != DamagerInfo.none)
            PoolingManager.GetObjectPooled(
                damager.info == DamagerInfo.crit ? Markers.CritHit : Markers.MissHit,
                Entity
            );

        onHitted?.Invoke();
        if (!data.isLife)
            onKnockedDown?.Invoke();
    }

    /// <summary>Fells the fighter outright, through any shield and even if it is down already.</summary>
    public void KnockedDown()
    {
        data.hpCurrent = 0;
        onKnockedDown?.Invoke();
    }

    protected override void OnCreate()
    {
        data = Require<Base_Data>();
        shield = Require<Base_Shield>();
    }
}
