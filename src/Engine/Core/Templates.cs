using System.Reflection;

namespace Swarmwake.Engine;

/// <summary>Every template of the game by name, gathered from static fields so that no catalogue has to list them.</summary>
public static class Templates
{
    private static int generation = -1;
    private static Dictionary<string, Template> byName = [];

    public static IReadOnlyCollection<Template> All => ByName.Values;

    /// <summary>Searches these assemblies, lowest first, when a template is first asked for (see <see cref="Registry"/>).</summary>
    public static void SearchIn(params Assembly[] assemblies) => Registry.SearchIn(assemblies);

    public static Template? Find(string name) => ByName.GetValueOrDefault(name);

    public static Template Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no template named \"{name}\".");

    /// <summary>A static field counts if it holds a template, or a collection of them.</summary>
    private static Dictionary<string, Template> ByName
    {
        get
        {
            lock (Registry.Gate)
            {
                if (generation == Registry.Generation)
                    return byName;
                var found = new Dictionary<string, Template>();
                foreach (var (template, owner, source) in Registry.Gather<Template>())
                    if (!found.TryAdd(template.Name, template) && found[template.Name] != template)
                        Log.Error($"Two templates are named \"{template.Name}\"; one is {owner.Name}.{source.Name}.");
                byName = found;
                generation = Registry.Generation;
                return byName;
            }
        }
    }
}
