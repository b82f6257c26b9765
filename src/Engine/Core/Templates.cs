using System.Reflection;

namespace Swarmwake.Engine;

/// <summary>Every template of the game by name, gathered from static fields so that no catalogue has to list them.</summary>
public static class Templates
{
    /// <summary>The registry's templates by name, with the list they were indexed from, swapped whole.</summary>
    private static Index indexed = new([], []);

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
            var templates = Registry<Template>.All;
            var now = Volatile.Read(ref indexed);
            if (ReferenceEquals(now.From, templates))
                return now.ByName;
            var byName = new Dictionary<string, Template>();
            foreach (var template in templates)
                if (!byName.TryAdd(template.Name, template))
                    Log.Error($"Two templates are named \"{template.Name}\".");
            Volatile.Write(ref indexed, new(templates, byName));
            return byName;
        }
    }

    private sealed record Index(IReadOnlyList<Template> From, Dictionary<string, Template> ByName);
}
