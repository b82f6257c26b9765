using System.Reflection;

namespace Swarmwake.Engine;

/// <summary>
/// The assemblies whose static fields make up the game's registries. A kind of content (a template, a weapon, a boss, a
/// mode, a board) is registered by declaring a static readonly field of its type, or of a collection of it, anywhere
/// in them; no catalogue has to list it.
/// </summary>
public static class Registry
{
    private static Assembly[] searched = [];

    /// <summary>Tests start games side by side, so a registry is gathered under one lock.</summary>
    internal static readonly Lock Gate = new();

    /// <summary>Counts the searches, so that a registry gathered under an earlier one is gathered again.</summary>
    internal static int Generation => Volatile.Read(ref generation);

    private static int generation;

    /// <summary>Names the assemblies to search, lowest first. Registries are gathered when first asked for.</summary>
    public static void SearchIn(params Assembly[] assemblies)
    {
        lock (Gate)
        {
            if (searched.SequenceEqual(assemblies))
                return;
            searched = [.. assemblies.Distinct()];
            Volatile.Write(ref generation, generation + 1);
        }
    }

    /// <summary>
    /// Every value of type <typeparamref name="T"/> held by a static readonly field, or by a static readonly collection
    /// of them, in the searched assemblies. The order is the assemblies' order, then the declaring types' full names,
    /// then the fields' order in their type, so it holds from run to run whatever the compiler emits first.
    /// </summary>
    internal static List<T> Gather<T>()
        where T : class
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var found = new List<T>();
        foreach (var assembly in searched)
        foreach (var type in assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(Static).OrderBy(field => field.MetadataToken))
            foreach (var value in ValuesIn<T>(field))
                found.Add(value);
        }
        return found;
    }

    private static IEnumerable<T> ValuesIn<T>(FieldInfo field)
        where T : class
    {
        if (!field.IsInitOnly)
            return [];
        if (field.FieldType.IsAssignableTo(typeof(T)))
            return field.GetValue(null) is T value ? [value] : [];
        if (field.FieldType.IsAssignableTo(typeof(IEnumerable<T>)))
            return field.GetValue(null) is IEnumerable<T> values ? values : [];
        return [];
    }
}

/// <summary>Every registered <typeparamref name="T"/>, in the registry's order (see <see cref="Registry"/>).</summary>
public static class Registry<T>
    where T : class
{
    /// <summary>The values with the search they were gathered under, swapped whole so that a reader needs no lock.</summary>
    private static Gathered gathered = new(-1, []);

    public static IReadOnlyList<T> All
    {
        get
        {
            var now = Volatile.Read(ref gathered);
            if (now.Generation == Registry.Generation)
                return now.Values;
            lock (Registry.Gate)
            {
                if (gathered.Generation != Registry.Generation)
                {
                    IReadOnlyList<T> values = [.. Registry.Gather<T>().Distinct<T>(ReferenceEqualityComparer.Instance)];
                    Volatile.Write(ref gathered, new(Registry.Generation, values));
                }
                return gathered.Values;
            }
        }
    }

    private sealed record Gathered(int Generation, IReadOnlyList<T> Values);
}
