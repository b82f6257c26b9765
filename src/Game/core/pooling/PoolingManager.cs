namespace Swarmwake.Game.Core;

/// <summary>
/// The scene's object pool. Whatever comes and goes in play is taken from here and returned by switching it off. A
/// taken instance has scale one and the given position; its rotation and fields are as its last life left them.
/// </summary>
public sealed class PoolingManager : SceneSingleton<PoolingManager>
{
    /// <summary>The templates that can also be taken by name.</summary>
    public Template[] sources = [];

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

    protected override void OnCreate() => dicSource = sources.ToDictionary(source => source.Name);

    private Queue<ObjectPooled> FreeList(Template source) =>
        dic.TryGetValue(source, out var free) ? free : dic[source] = new Queue<ObjectPooled>();
}
