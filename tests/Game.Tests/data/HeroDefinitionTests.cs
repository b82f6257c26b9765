/*
 * Holds three accounts of the heroes against each other: the HeroID enum, the declared definitions
 * and the entries of the hero data. They must agree in order as well as content, because
 * definitions and entries are paired by position. A second test feeds broken hero data to the
 * parser and checks that the error leads to the mistake.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The heroes that their folders declare, against the ids and the hero data.</summary>
public sealed class HeroDefinitionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_id_has_one_declared_hero_in_the_order_and_with_the_templates_and_talents_of_its_data()
    {
        var declared = HeroDefinition.All.ToList();
        var data = ResourcesData.GetHeroDatabases();

        Assert.Equal(Enum.GetValues<HeroID>().Where(id => id != HeroID.none), declared.Select(hero => hero.Id));
        // This has to come before the pairing: Zip stops at the end of the shorter list and would
        // pass over a hero missing from the other.
        Assert.Equal(data.Select(hero => hero.heroID), declared.Select(hero => hero.Id));
        Assert.All(
            declared.Zip(data),
            pair =>
            {
                var (hero, entry) = pair;
                Assert.Equal(
                    (hero.Name, hero.Hero, hero.Support, hero.Preview),
                    (entry.heroName, entry.source.Value, entry.sourceAuto.Value, entry.preview.Value)
                );
                // Both talents of a hero must point back to the same hero; a talent without data
                // fails on the null.
                Assert.All(
                    [hero.Attack, hero.Weapon],
                    talent => Assert.Equal(hero.Id, ResourcesData.GetTalentDatabase(talent)!.heroID)
                );
            }
        );
    }

    /// <summary>
    /// The first row fails on an undeclared kind. The second has a declared one and gets as far as
    /// its fields, where "speed" is refused.
    /// </summary>
    [Theory]
    [InlineData("""[{ "kind": "Quill" }]""", "no hero is declared of the kind \"Quill\"")]
    [InlineData("""[{ "kind": "Andor", "heroName": "Andor", "speed": 3 }]""", "speed")]
    public void A_mistake_in_the_hero_data_names_the_file_and_what_is_wrong(string json, string finding)
    {
        // Throws accepts this exact type and no subclass or other exception.
        var mistake = Assert.Throws<ContentException>(() => Content.Parse<List<HeroDatabase>>("heroes.json", json));
        Assert.Contains("heroes.json", mistake.Message);
        Assert.Contains(finding, mistake.Message);
    }
}
