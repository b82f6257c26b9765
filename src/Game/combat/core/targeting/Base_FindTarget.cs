using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Swarmwake.Game.Combat;

/// <summary>Finds living, visible targets whose pivot is inside a circle. Subclasses say where it is and how large.</summary>
public abstract class Base_FindTarget : Component
{
    public LayerMask layerTarget;

    public abstract Vector2 posCheck { get; }
    public abstract float range { get; }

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

    public virtual bool AcceptTarget([NotNullWhen(true)] Entity? target) =>
        target is { ActiveSelf: true }
        && TargetInRange(target)
        && target.Get<Base_Data>() is null or { isLife: true }
        && target.Get<IVisible>() is null or { IsVisible: true };

    public bool TargetInRange(Entity target) => target.Position.DistanceTo(posCheck) < range;

    /// <summary>Any one target, not the nearest.</summary>
    public Entity? FindTarget()
    {
        using var targets = FindTargets();
        return targets.Count > 0 ? targets[0] : null;
    }

    public Entity? FindTargetNearest()
    {
        using var targets = FindTargets();
        var center = posCheck;
        Entity? nearest = null;
        var least = float.MaxValue;
        foreach (var target in targets)
            if (Vector2.DistanceSquared(target.Position, center) is var squared && squared < least)
                (nearest, least) = (target, squared);
        return nearest;
    }

    /// <summary>Hands one record to every target.</summary>
    public void HitAll(Damager damager)
    {
        using var targets = FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
    }

    /// <summary>Orders targets by their distance from the centre, for finders that promise the nearest first.</summary>
    protected Scratch<Entity> NearestFirst(Scratch<Entity> targets)
    {
        using var distances = Scratch<float>.Rent();
        var center = posCheck;
        foreach (var target in targets)
            distances.Add(Vector2.DistanceSquared(target.Position, center));
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(targets));
        return targets;
    }
}
