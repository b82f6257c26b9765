using System.Reflection;
using System.Runtime.CompilerServices;
using Swarmwake.Game;

namespace Swarmwake.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the start screen shows. Otherwise the first menu, run and boss would
/// each stall the frame that first calls them.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public static void Start() =>
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileAll()
    {
        var assemblies = GameApp.Assemblies.Prepend(typeof(World).Assembly);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (
                !method.IsAbstract
                && !method.ContainsGenericParameters
                && method.MethodImplementationFlags != MethodImplAttributes.Runtime
                // A native entry point is bound when first called, and some exist on only one system.
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            )
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
