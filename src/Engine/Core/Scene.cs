using System.Diagnostics;

namespace Swarmwake.Engine;

/// <summary>A name and a function that builds everything on screen. One scene is loaded at a time.</summary>
public sealed class Scene(string name, Action<SceneBuilder> build)
{
    private static readonly Dictionary<string, Scene> Known = [];
    private static readonly List<Entity> roots = [];
    private static Scene? requested;

    public string Name => name;

    public static Scene? Current { get; private set; }

    /// <summary>The old scene's entities are being switched off and destroyed.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyCollection<Scene> All => Known.Values;

    /// <summary>The top-level entities, in no particular order.</summary>
    public static IReadOnlyList<Entity> Roots => roots;

    /// <summary>The old scene is gone and the new one is not yet built.</summary>
    public static event Action? Unloaded;

    /// <summary>The new scene's components are created but not yet started.</summary>
    public static event Action? Loaded;

    /// <summary>Makes scenes loadable by name.</summary>
    public static void Register(params ReadOnlySpan<Scene> scenes)
    {
        foreach (var scene in scenes)
            Known[scene.Name] = scene;
    }

    /// <summary>Changes scene at the end of the frame. The last request wins.</summary>
    public static void Load(string name) =>
        requested = Known.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Changes scene inside the call. For hosts and tests, between frames.</summary>
    public static void LoadNow(Scene scene)
    {
        var began = Stopwatch.GetTimestamp();
        requested = null;
        if (Current is not null)
        {
            DestroyEntities(includePersistent: false);
            Log.Guard("Unloading a scene", Unloaded);
        }

        Current = scene;
        var builder = new SceneBuilder();
        Log.Guard($"Building the scene {scene.Name}", () => scene.Build(builder));
        builder.Create();
        Log.Guard("Loading a scene", Loaded);
        World.RunPendingStarts();
        Log.Info($"Loaded {scene.Name} in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0} ms");
    }

    /// <summary>Every component of a kind in the scene. It walks the whole scene, so not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in roots)
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(results, includeInactive);
        return results;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void LoadRequested()
    {
        if (requested is not null)
            LoadNow(requested);
    }

    internal static void Reset()
    {
        DestroyEntities(includePersistent: true);
        Known.Clear();
        (Current, requested, Loaded, Unloaded) = (null, null, null, null);
    }

    internal static void AddRoot(Entity entity)
    {
        entity.RootIndex = roots.Count;
        roots.Add(entity);
    }

    internal static void RemoveRoot(Entity entity)
    {
        var last = roots[^1];
        roots[last.RootIndex = entity.RootIndex] = last;
        roots.RemoveAt(roots.Count - 1);
    }

    private void Build(SceneBuilder builder) => build(builder);

    // Everything is switched off before anything is destroyed, so switch-off hooks still find the scene's services.
    private static void DestroyEntities(bool includePersistent)
    {
        IsUnloading = true;
        while (roots.FindAll(root => includePersistent || !root.Persistent) is { Count: > 0 } doomed)
        {
            doomed.ForEach(root => root.SetActive(false));
            doomed.ForEach(root => root.Destroy());
        }
        IsUnloading = false;
        DelayedCalls.DropOrphans();
    }
}
