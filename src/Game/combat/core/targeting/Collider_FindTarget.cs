namespace Swarmwake.Game.Combat;

/// <summary>Finds whatever overlaps one collider, be it down or hidden.</summary>
public class Collider_FindTarget : Component
{
    public Collider col = null!;
    public LayerMask layerTarget;

    /// <summary>A list of the caller's own. Dispose of it to spare the collector.</summary>
    public Scratch<Entity> FindTargets()
    {
        var targets = Scratch<Entity>.Rent();
        using var overlaps = Physics.Overlap(col, layerTarget);
        foreach (var overlap in overlaps)
            targets.Add(overlap.Entity);
        return targets;
    }

    /// <summary>Hands one record to all that it overlaps.</summary>
    public void HitAll(Damager damager)
    {
        using var victims = FindTargets();
        foreach (var victim in victims)
            victim.Hit(damager);
    }
}
