using System.Runtime.CompilerServices;

namespace Swarmwake.Harness;

/// <summary>
/// The game's registries for tests and pictures, whose lists of cases are drawn up before any game starts, and so
/// before the game has named the assemblies that its registries are gathered from.
/// </summary>
public static class Registered
{
    public static IReadOnlyList<T> All<T>()
        where T : class
    {
        RuntimeHelpers.RunClassConstructor(typeof(Game.GameApp).TypeHandle);
        return Registry<T>.All;
    }

    /// <summary>Every talent's weapon and passive, with a hero's own turrets.</summary>
    public static IReadOnlyList<TalentMount> TalentWeapons => All<TalentMount>();

    /// <summary>Every boss, by number.</summary>
    public static IEnumerable<BossKind> Bosses => All<BossKind>().OrderBy(kind => kind.Number);
}
