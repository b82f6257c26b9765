namespace Swarmwake.Game.Core;

/// <summary>Returns a pooled instance to its free list. The pool adds one to any instance that lacks it.</summary>
[NotPlaced("The pool adds it.")]
public sealed class ObjectPooled : Component
{
    /// <summary>When false, the instance stays its holder's while hidden, until <see cref="PoolObject"/> is called.</summary>
    public bool poolOnDisabled = true;

    private Queue<ObjectPooled>? pool;
    private bool isFree;

    public void SetPool(Queue<ObjectPooled> freeList) => pool = freeList;

    public void PoolObject()
    {
        if (isFree || pool is null)
            return;
        isFree = true;
        pool.Enqueue(this);
        if (!poolOnDisabled)
            Entity.SetParent(null, keepWorldPlacement: false);
    }

    /// <summary>For the holder of an instance that is not freed by being hidden: hides and frees it.</summary>
    public static void GiveBack(Entity instance)
    {
        instance.SetActive(false);
        instance.Require<ObjectPooled>().PoolObject();
    }

    internal void Lend(Queue<ObjectPooled> freeList)
    {
        SetPool(freeList);
        isFree = false;
    }

    protected override void OnDisable()
    {
        // An earlier hook of the same switch-off may have switched it on again, and then it is still in use.
        if (poolOnDisabled && !Entity.IsActive)
            PoolObject();
    }
}
