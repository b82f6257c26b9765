namespace Swarmwake.Game.Weapons;

/// <summary>Counts as something that can be hit, and takes no notice.</summary>
public interface IIgnoresHits : IDamageable
{
    void IDamageable.TakeDamage(Damager damager) { }
}
