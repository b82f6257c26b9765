/*
 * Feeds three small sources to AreaReferences.Find and checks the uses it counts between two
 * areas. The resulting map then goes to AreaOrder, which gives the counts as a matrix, lists the
 * uses that break an order and picks the order with the fewest. The two areas use each other, so
 * neither order is free of breaks.
 */
using Swarmwake.Tool.Walls;

namespace Swarmwake.Tool.Tests;

/// <summary>The count of what one area of the code uses of another, and the order it favours.</summary>
public sealed class AreaReferencesTests
{
    /// <summary>
    /// The folder that begins a path decides the area, so Start.cs belongs to neither. The using
    /// directives name the other area's namespace but add no reference.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        (
            "low/Shot.cs",
            """
            using Fake.High;

            namespace Fake.Low;

            public class Shot
            {
                public int Damage = 3;

                public void Fire(object target)
                {
                    var Hurt = Damage;
                    if (target is Hero hero)
                        hero.Hurt(Hurt);
                }
            }
            """
        ),
        (
            "high/Hero.cs",
            """
            using Fake.Low;

            namespace Fake.High;

            public class Hero
            {
                private readonly Shot shot = new();

                public void Hurt(int damage) => Attack();

                public void Attack() => shot.Fire(this);
            }
            """
        ),
        (
            "Start.cs",
            "static class Start { static void Go() => new Fake.High.Hero().Hurt(new Fake.Low.Shot().Damage); }"
        ),
    ];

    [Fact]
    public void A_lower_area_naming_a_higher_one_is_counted_against_the_order_and_the_order_with_fewest_is_found()
    {
        var map = AreaReferences.Find(["low", "high"], Files, AreaReferences.FrameworkReferences());

        Assert.Empty(map.Unresolved);
        // The local called like the hero's method, the same area's names and the file outside the areas add nothing.
        Assert.Equal(
            [
                new("high", "low", "high/Hero.cs", "Shot", 1),
                new("high", "low", "high/Hero.cs", "Shot.Fire", 1),
                new("high", "low", "high/Hero.cs", "new Shot", 1),
                new("low", "high", "low/Shot.cs", "Hero", 1),
                new("low", "high", "low/Shot.cs", "Hero.Hurt", 1),
            ],
            map.References
        );
        // Rows are the using area and columns the used one, both in the order low, high: low uses
        // high twice, high uses low three times.
        Assert.Equal(
            new[,]
            {
                { 0, 2 },
                { 3, 0 },
            },
            AreaOrder.Matrix(map)
        );
        Assert.Equal(["Hero", "Hero.Hurt"], AreaOrder.Against(map, ["low", "high"]).Select(use => use.Symbol));

        // The search starts from the worse order: with high first, its three uses of low would
        // count against it, while with low first only two do.
        var (order, against, ties) = AreaOrder.Best(map, ["high", "low"]);
        Assert.Equal(["low", "high"], order);
        Assert.Equal((2, 1), (against, ties));
    }
}
