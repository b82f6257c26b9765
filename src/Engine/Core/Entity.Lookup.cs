namespace Swarmwake.Engine;

// Finding components by class or interface. "Get" gives null when there is none; "Require" names what is missing.
public sealed partial class Entity
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw Missing<T>("on");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks at this entity, then at its ancestors, whether switched on or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T RequireInParent<T>()
        where T : class => GetInParent<T>() ?? throw Missing<T>("on or above");

    /// <summary>Looks at this entity, then depth first through the children whose own switch is on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Includes children that are switched off.</summary>
    public T RequireInChildren<T>()
        where T : class => GetInChildren<T>(includeInactive: true) ?? throw Missing<T>("on or below");

    /// <summary>Appends every match, in the order of <see cref="GetInChildren"/>.</summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                results.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(results, includeInactive);
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The first descendant of that name, depth first, switched on or not.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        return null;
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}
