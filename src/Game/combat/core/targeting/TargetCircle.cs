using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Swarmwake.Game.Combat;

/// <summary>
/// Where to look for targets: the living, visible ones on some layers whose pivot is inside a circle. It is a value,
/// made where it is needed, so that a shot or an attack that hits an area holds its own reach and layers instead of
/// being a finder itself.
/// </summary>
public readonly record struct TargetCircle(Vector2 Center, float Radius, LayerMask Layers)
{
    /// <summary>
    /// A list of the caller's own, with an entry for each collider in reach. Dispose of it to spare the collector.
    /// </summary>
    public Scratch<Entity> FindTargets()
    {
        var targets = Scratch<Entity>.Rent();
        using var candidates = Physics.OverlapCircle(Center, Radius, Layers);
        foreach (var candidate in candidates)
            if (Accepts(candidate.Entity))
                targets.Add(candidate.Entity);
        return targets;
    }

    public bool Accepts([NotNullWhen(true)] Entity? target) =>
        target is { ActiveSelf: true }
        && Contains(target)
        && target.Get<Base_Data>() is null or { isLife: true }
        && target.Get<IVisible>() is null or { IsVisible: true };

    public bool Contains(Entity target) => target.Position.DistanceTo(Center) < Radius;

    /// <summary>Any one target, not the nearest.</summary>
    public Entity? FindTarget()
    {
        using var targets = FindTargets();
        return targets.Count > 0 ? targets[0] : null;
    }

    /// <summary>Hands one record to every target.</summary>
    public void HitAll(Damager damager)
    {
        using var targets = FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
    }

    /// <summary>The target nearest to a point, of those found.</summary>
    public static Entity? Nearest(Scratch<Entity> targets, Vector2 center)
    {
        Entity? nearest = null;
        var least = float.MaxValue;
        foreach (var target in targets)
            if (Vector2.DistanceSquared(target.Position, center) is var squared && squared < least)
                (nearest, least) = (target, squared);
        return nearest;
    }

    /// <summary>Orders targets by their distance from a point, nearest first, and hands the same list back.</summary>
    public static Scratch<Entity> NearestFirst(Scratch<Entity> targets, Vector2 center)
    {
        using var distances = Scratch<float>.Rent();
        foreach (var target in targets)
            distances.Add(Vector2.DistanceSquared(target.Position, center));
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(targets));
        return targets;
    }
}
