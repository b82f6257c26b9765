using System.Diagnostics.CodeAnalysis;

namespace Swarmwake.Game.Combat;

/// <summary>
/// A component that other components ask for targets: living, visible ones whose pivot is inside a circle. Subclasses
/// say where it is and how large; the looking itself is a <see cref="TargetCircle"/>.
/// </summary>
public abstract class Base_FindTarget : Component
{
    public LayerMask layerTarget;

    public abstract Vector2 posCheck { get; }
    public abstract float range { get; }

    /// <summary>The circle that this finder looks in at the moment.</summary>
    public TargetCircle Circle => new(posCheck, range, layerTarget);

    /// <summary>
    /// A list of the caller's own, with an entry for each collider in reach. Dispose of it to spare the collector.
    /// </summary>
    public virtual Scratch<Entity> FindTargets()
    {
        var targets = Scratch<Entity>.Rent();
        using var candidates = Physics.OverlapCircle(posCheck, range, layerTarget);
        foreach (var candidate in candidates)
            if (AcceptTarget(candidate.Entity))
                targets.Add(candidate.Entity);
        return targets;
    }

    public virtual bool AcceptTarget([NotNullWhen(true)] Entity? target) => Circle.Accepts(target);

    public bool TargetInRange(Entity target) => Circle.Contains(target);

    /// <summary>Any one target, not the nearest.</summary>
    public Entity? FindTarget()
    {
        using var targets = FindTargets();
        return targets.Count > 0 ? targets[0] : null;
    }

    public Entity? FindTargetNearest()
    {
        using var targets = FindTargets();
        return TargetCircle.Nearest(targets, posCheck);
    }

    /// <summary>Hands one record to every target.</summary>
    public void HitAll(Damager damager)
    {
        using var targets = FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
    }

    /// <summary>Orders targets by their distance from the centre, for finders that promise the nearest first.</summary>
    protected Scratch<Entity> NearestFirst(Scratch<Entity> targets) => TargetCircle.NearestFirst(targets, posCheck);
}
