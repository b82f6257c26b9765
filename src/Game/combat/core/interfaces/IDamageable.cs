namespace Swarmwake.Game.Combat;

/// <summary>Anything that a hit can land on.</summary>
public interface IDamageable
{
    void TakeDamage(Damager damager);
}
