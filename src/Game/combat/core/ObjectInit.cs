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

    /// <summary>Reaches the entity's components and those of the children that are switched on.</summary>
    public void InitObject()
    {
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

    protected override void OnCreate()
    {
        if (!initAwake)
            return;
        // The hooks rely on what their components find at creation, and some of those come after this one.
        Entity.FinishCreation();
        InitObject();
    }
}
