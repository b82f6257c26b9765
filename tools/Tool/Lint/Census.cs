/*
 * Walks the entity trees of the registered scenes and the templates, recording component types,
 * entity names and text fields that name a missing sound or clip. Take drives the walk and Visit
 * fills the three collections as it recurses. UnusedComponents subtracts the recorded types from
 * those in the game's assemblies, so it means something only after Take has run.
 */
using System.Reflection;
using Swarmwake.Game;

namespace Swarmwake.Tool.Lint;

/// <summary>Builds everything there is and looks at what the entities carry.</summary>
internal sealed class Census
{
    private readonly HashSet<Type> carried = [];
    private readonly HashSet<string> sounds = [.. AudioClip.All.Select(clip => clip.Name)];

    public HashSet<string> EntityNames { get; } = [];
    public List<string> Problems { get; } = [];

    public void Take(TestGame game)
    {
        // Without these, a component that only a demo scene places would be listed as unused.
        Scene.Register(DemoScenes.All);
        foreach (var name in Scene.All.Select(scene => scene.Name).ToList())
        {
            game.Load(name);
            foreach (var root in Scene.Roots)
                Visit(root);
        }

        game.Load(_ => { });
        foreach (var figure in Figure.Names)
            Figure.Load(figure);
        foreach (var template in Templates.All)
            Log.Guard($"Building {template}", () => Visit(template.Build()));
    }

    public IEnumerable<Type> UnusedComponents() =>
        GameApp
            .Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !carried.Contains(type))
            .Where(type => !type.IsDefined(typeof(NotPlacedAttribute)));

    private void Visit(Entity entity)
    {
        EntityNames.Add(entity.Name);
        foreach (var component in entity.Components)
        {
            // Base types are recorded too: if only B, derived from a concrete A, is placed, both
            // count as carried and neither is reported.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
                carried.Add(type);
            CheckNamesIn(component);
        }
        foreach (var child in entity.Children)
            Visit(child);
    }

    /// <summary>By convention a text field called "state…" names a clip, and one with "sound" in its name a sound.</summary>
    private void CheckNamesIn(Component component)
    {
        var fields = component
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields)
        {
            // A null or empty name passes, as a field left unset names nothing.
            if (field.FieldType != typeof(string) || field.GetValue(component) is not string { Length: > 0 } name)
                continue;
            // "sound" matches anywhere in the field's name and in any case, while "state" must
            // begin it in lower case; a field called stateSound would face both checks.
            if (field.Name.Contains("sound", StringComparison.OrdinalIgnoreCase) && !sounds.Contains(name))
                Problems.Add($"{component}: {field.Name} names the unknown sound \"{name}\"");
            if (field.Name.StartsWith("state") && !CanPlay(component.Entity.Root, name))
                Problems.Add($"{component}: {field.Name} names the unknown clip \"{name}\"");
        }
    }

    /// <summary>
    /// One rig or animator anywhere under the root is enough, even an inactive one, since the
    /// component that names a clip need not sit on the entity that plays it.
    /// </summary>
    private static bool CanPlay(Entity root, string clip) =>
        root.GetAllInChildren<Rig>(includeInactive: true).Any(rig => rig.Has(clip))
        || root.GetAllInChildren<Animator>(includeInactive: true).Any(animator => animator.Has(clip));
}
