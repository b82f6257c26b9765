namespace Swarmwake.Engine.Ui;

/// <summary>Finds the elements under a screen point, in the reverse of the order they are drawn in.</summary>
public static class HitTest
{
    /// <summary>The frontmost element that blocks the pointer there.</summary>
    public static Entity? Top(Vector2 screenPoint)
    {
        using var hits = Scratch<Entity>.Rent();
        All(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Appends every blocking element there, front to back.</summary>
    public static void All(Vector2 screenPoint, List<Entity> hits)
    {
        if (!Screen.Bounds.Contains(screenPoint))
            return;
        for (var i = SortingOverride.Live.Count - 1; i >= 0; i--)
            Collect(SortingOverride.Live[i].Entity, screenPoint, hits);
    }

    private static void Collect(Entity entity, Vector2 point, List<Entity> hits)
    {
        var rect = entity.Get<Rect>();
        if (entity.Get<UiGroup>() is { BlocksPointer: false } || (rect is { Clips: true } && !rect.Contains(point)))
            return;
        for (var i = entity.Children.Count - 1; i >= 0; i--)
            if (entity.Children[i] is { IsActive: true } child && !SortingOverride.IsOn(child))
                Collect(child, point, hits);
        if (rect is not null && (rect.BlocksPointer || entity.Get<IPressHandler>() is not null) && rect.Contains(point))
            hits.Add(entity);
    }
}
