using System.Reflection;

namespace Swarmwake.Tool.Shots;

/// <summary>A named picture: its script launches a <see cref="TestGame"/> and plays up to the moment to show.</summary>
internal sealed record Shot(string Name, Action Script)
{
    /// <summary>What the <c>public static IEnumerable&lt;Shot&gt;</c> methods of this folder's classes give.</summary>
    public static IEnumerable<Shot> All() =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type != typeof(Shot))
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(IEnumerable<Shot>) && method.GetParameters() is [])
            .SelectMany(method => (IEnumerable<Shot>)method.Invoke(null, null)!)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}
