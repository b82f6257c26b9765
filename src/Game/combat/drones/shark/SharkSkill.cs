namespace Swarmwake.Game.Combat;

/// <summary>The diving giant, a solid body that hurts whatever it rams.</summary>
public sealed class SharkSkill : Component, ICollisionEnter
{
    public Damager damager = null!;
    public LayerMask layerTarget;

    public void OnCollisionEnter(Collider other)
    {
        if (layerTarget.Contains(other))
            other.Entity.Hit(damager);
    }
}
