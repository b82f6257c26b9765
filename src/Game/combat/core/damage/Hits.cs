namespace Swarmwake.Game.Combat;

/// <summary>What attackers do to a victim. Each does nothing to one that lacks the component for it.</summary>
public static class Hits
{
    /// <summary>The force of an ordinary knock-back.</summary>
    public const float KnockBack = 200;

    /// <summary>The radius of the victim that hit effects are drawn for.</summary>
    public const float EffectRadius = 0.15f;

    public static void Hit(this Entity victim, Damager damager) => victim.Get<IDamageable>()?.TakeDamage(damager);

    public static void Push(this Collider victim, Vector2 direction, float force = KnockBack) =>
        victim.Body?.AddForce(direction * force);

    /// <summary>Scales a hit effect to a round victim; on any other it keeps its size.</summary>
    public static void FitTo(this Entity effect, Collider? victim) =>
        effect.SetScale(victim is CircleCollider circle ? circle.Radius / EffectRadius : 1);
}
