/*
 * Checks which static fields a Registry gathers for a type, and in what order. SearchIn chooses
 * the assembly, and All then gives the values found there.
 */
namespace Swarmwake.Engine.Tests;

/// <summary>Content found by its static fields, the way the game's areas register templates, modes and boards.</summary>
public sealed class RegistryTests : EngineTest
{
    public sealed record Kind(string Name);

    /// <summary>
    /// Declared ahead of Alpha but expected after it, so the order of types does not follow the
    /// source. Within Alpha the fields do come in the order written.
    /// </summary>
    private static class Zeta
    {
        public static readonly Kind Last = new("zeta");
    }

    private static class Alpha
    {
        public static readonly Kind Second = new("second");
        public static readonly Kind First = new("first");
        public static readonly Kind[] Listed = [new("listed one"), new("listed two")];
        /// <summary>
        /// The same object as First, so it is not listed twice. Twin is equal by value but a
        /// separate object, and is.
        /// </summary>
        public static readonly Kind Again = First;
        public static readonly Kind Twin = new("first");
        public static Kind Writable = new("writable");
        private static readonly Kind? Empty = null;

        public static Kind? Unused => Empty;
    }

    [Fact]
    public void A_registry_holds_each_readonly_value_once_in_a_stable_order()
    {
        Registry.SearchIn(typeof(RegistryTests).Assembly);

        var names = Registry<Kind>.All.Select(kind => kind.Name);

        Assert.Equal(["second", "first", "listed one", "listed two", "first", "zeta"], names);
        Assert.DoesNotContain(Alpha.Writable, Registry<Kind>.All);
    }

    [Fact]
    public void Searching_other_assemblies_gathers_the_registry_again()
    {
        Registry.SearchIn(typeof(RegistryTests).Assembly);
        Assert.NotEmpty(Registry<Kind>.All);

        // Must discard what was gathered above, as this assembly holds no Kind.
        Registry.SearchIn(typeof(World).Assembly);

        Assert.Empty(Registry<Kind>.All);
    }
}
