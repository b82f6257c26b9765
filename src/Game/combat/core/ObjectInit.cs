namespace Swarmwake.Game.Combat;

/// <summary>
/// Starts and ends the lives of a pooled fighter. The engine's creation hook runs once per instance, so whatever must
/// be fresh for each life is reset in these hooks instead.
/// </summary>
public sealed class ObjectInit : Component
{
    /// <summary>Raised last of all when a life ends, for the one owner that keeps track of this entity.</summary>
    public Action<Entity>? onDestroyed;

    /// <summary>Starts the first life at creation, for fighters that no spawner takes from the pool.</summary>
    public bool initAwake;

    private bool isFirstLifeDue;

    /// <summary>Reaches the entity's components and those of the children that are switched on.</summary>
    public void InitObject()
    {
        isFirstLifeDue = false;
        using var hooks = Scratch<IObjectInit>.Rent();
        Entity.CollectInChildren(hooks);
        foreach (var hook in hooks)
            hook.OnObjectInited();
    }

    /// <summary>Runs the stop hooks, even if the entity is off already, and then switches it off.</summary>
    public void DestroyObject()
    {
        using (var hooks = Scratch<IObjectDestroyed>.Rent())
        {
            Entity.CollectInChildren(hooks);
            foreach (var hook in hooks)
                hook.OnObjectDestroyed();
        }
        Entity.SetActive(false);
        onDestroyed?.Invoke(Entity);
    }

    protected override void OnCreate() => isFirstLifeDue = initAwake;

    // The start hooks rely on what their components found at creation, and some of those are created after this one.
    protected override void OnStart()
    {
        if (isFirstLifeDue)
            InitObject();
    }
}
