/*
 * Climbs from a class to Component, joining each class's own overrides to its base's and caching
 * every result.
 */
using System.Reflection;

namespace Swarmwake.Engine;

/// <summary>Finds out, once for each class, which hooks it overrides.</summary>
internal static class Hooks
{
    /// <summary>
    /// This seed ends the recursion in Of, so only Component and its subclasses may be asked about.
    /// </summary>
    private static readonly Dictionary<Type, Hook> Known = new() { [typeof(Component)] = 0 };

    public static Hook Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;
        hooks = Of(type.BaseType!);
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // OnLateUpdate leaves "LateUpdate", which parses to Hook.LateUpdate.
        foreach (var method in type.GetMethods(Own))
            if (method.IsVirtual && method.Name is ['O', 'n', .. var name] && Enum.TryParse(name, out Hook hook))
                hooks |= hook;
        return Known[type] = hooks;
    }
}
