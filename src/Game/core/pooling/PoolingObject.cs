namespace Swarmwake.Game.Core;

/// <summary>The step that takes an instance from a free list.</summary>
public static class PoolingObject
{
    /// <summary>Hands out the instance that has waited longest, or a new one, placed before it is switched on.</summary>
    public static Entity GetFromPool(Queue<ObjectPooled> pool, Template source, Vector2 position, Entity? parent = null)
    {
        var pooled = TakeFree(pool) ?? source.Build().GetOrAdd<ObjectPooled>();
        var instance = pooled.Entity;

        // One that was freed by hiding its parent is still on. Its new life begins with a switch-on like any other.
        instance.SetActive(false);
        pooled.Lend(pool);

        // An instance still hanging on its last owner would vanish with that owner, so it always moves house.
        instance.SetParent(parent, keepWorldPlacement: false);
        instance.SiblingIndex = int.MaxValue;
        instance.LocalScale = Vector2.One;
        instance.LocalPosition = parent is null ? position : Vector2.Zero;
        instance.Depth = 0;
        instance.SetActive(true);
        return instance;
    }

    private static ObjectPooled? TakeFree(Queue<ObjectPooled> pool)
    {
        while (pool.TryDequeue(out var pooled))
            if (!pooled.IsDestroyed)
                return pooled;
        return null;
    }
}
