using System.Reflection;

namespace Swarmwake.Engine;

/// <summary>Every template of the game by name, gathered from static fields so that no catalogue has to list them.</summary>
public static class Templates
{
    private static Lazy<Dictionary<string, Template>> byName = new(() => []);

    public static IReadOnlyCollection<Template> All => byName.Value.Values;

    /// <summary>
    /// Names the assembly to search when a template is first asked for. A static field counts if it holds a template,
    /// or a collection of them.
    /// </summary>
    public static void SearchIn(Assembly assembly) => byName = new(() => Gather(assembly));

    public static Template? Find(string name) => byName.Value.GetValueOrDefault(name);

    public static Template Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no template named \"{name}\".");

    private static Dictionary<string, Template> Gather(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var found = new Dictionary<string, Template>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(Static))
            foreach (var template in TemplatesIn(field))
                if (!found.TryAdd(template.Name, template) && found[template.Name] != template)
                    Log.Error($"Two templates are named \"{template.Name}\"; one is {type.Name}.{field.Name}.");
        }
        return found;
    }

    private static IEnumerable<Template> TemplatesIn(FieldInfo field)
    {
        if (!field.IsInitOnly)
            return [];
        if (field.FieldType == typeof(Template))
            return [(Template)field.GetValue(null)!];
        var isList = field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>));
        return isList ? (IEnumerable<Template>)field.GetValue(null)! : [];
    }
}
