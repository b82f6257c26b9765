namespace Swarmwake.Game.Core;

/// <summary>
/// The scene's object pool. Whatever comes and goes in play is taken from here and returned by switching it off. A
/// taken instance has scale one and the given position; its rotation and fields are as its last life left them.
/// </summary>
public sealed class PoolingManager : SceneSingleton<PoolingManager>
{
    /// <summary>The templates that can also be taken by name.</summary>
    public Template[] sources = [];

    /// <summary>Templates that come in bursts, with the instances built for each when the pool is made.</summary>
    public (Template Source, int Count)[] prewarmed = [];

    private readonly Dictionary<Template, Queue<ObjectPooled>> dic = [];
    private Dictionary<string, Template> dicSource = [];

    /// <summary>Takes an instance at a world position. Gives nothing in a scene without a pool, or for no template.</summary>
    public static Entity? GetObjectPooled(Template? source, Vector2 position = default) =>
        source is null ? null : InstanceOrNull?.GetObject(source, position);

    /// <summary>Takes an instance and places it at the origin of a parent.</summary>
    public static Entity? GetObjectPooled(Template source, Entity parent) =>
        InstanceOrNull is null ? null : Spawn(source, parent);

    public static Entity? GetObjectPooled(string sourceName, Vector2 position = default) =>
        GetObjectPooled(InstanceOrNull?.dicSource[sourceName], position);

    public static Entity? GetObjectPooled(string sourceName, Entity parent) =>
        InstanceOrNull is { } pool ? Spawn(pool.dicSource[sourceName], parent) : null;

    /// <summary>Takes an instance, for callers whose scene is sure to have a pool.</summary>
    public static Entity Spawn(Template source, Vector2 position) => Instance.GetObject(source, position);

    /// <summary>Takes an instance and gives its component of a kind.</summary>
    public static T Spawn<T>(Template source, Vector2 position)
        where T : class => Spawn(source, position).Require<T>();

    /// <summary>Takes an instance under a parent, as its last child.</summary>
    public static Entity Spawn(Template source, Entity parent) =>
        PoolingObject.GetFromPool(Instance.FreeList(source), source, parent.Position, parent);

    public Entity GetObject(Template source, Vector2 position) =>
        PoolingObject.GetFromPool(FreeList(source), source, position);

    /// <summary>How many instances of a template wait in its free list.</summary>
    public int CountFree(Template source) => FreeList(source).Count;

    /// <summary>
    /// Builds instances ahead, up to a count, for a template that comes in bursts: a blast that crits a crowd takes its
    /// hundreds of markers in one frame, and a pool that grew then would fill the first minutes of a fight with garbage.
    /// </summary>
    public void Prewarm(Template source, int count)
    {
        var free = FreeList(source);
        for (var built = free.Count; built < count; built++)
        {
            var pooled = source.Build().GetOrAdd<ObjectPooled>();
            pooled.Lend(free);
            pooled.PoolObject();
        }
    }

    protected override void OnCreate()
    {
        dicSource = sources.ToDictionary(source => source.Name);
        foreach (var (source, count) in prewarmed)
            Prewarm(source, count);
    }

    private Queue<ObjectPooled> FreeList(Template source) =>
        dic.TryGetValue(source, out var free) ? free : dic[source] = new Queue<ObjectPooled>();
}
