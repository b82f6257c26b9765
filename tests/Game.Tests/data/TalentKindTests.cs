/*
 * Compares the declared talent kinds with the TalentID enum and checks how mistakes in talent
 * files are reported. A kind ties an id to a class, and reading a file picks the class by the
 * entry's "kind", so a wrong tie would load the wrong talent.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The talents that their folders declare, against the ids and the reading of the talent files.</summary>
public sealed class TalentKindTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_id_has_one_declared_kind_whose_class_is_a_talent_of_that_id()
    {
        var declared = TalentKind.All;

        // The kinds are sorted first, so their declared order is free; a missing or doubled id
        // still makes the sequences differ.
        Assert.Equal(Enum.GetValues<TalentID>(), declared.Select(kind => kind.Talent).Order());
        Assert.All(
            declared,
            kind => Assert.Equal(kind.Talent, ((TalentDatabase)Activator.CreateInstance(kind.Database)!).talentID)
        );
    }

    /// <summary>
    /// The rows are an undeclared kind, reported with its position, an entry without a kind, and a
    /// field whose value is refused.
    /// </summary>
    [Theory]
    [InlineData("talents.json", """[{ "kind": "omen" }]""", "$[0], line 1: no talent is declared of the kind \"omen\"")]
    [InlineData("talents-shelved.json", """[{ "icon": "white" }]""", "a talent needs a \"kind\"")]
    [InlineData("talents.json", """[{ "kind": "mines", "icon": "white", "countMine": [1] }]""", "countMine")]
    public void A_mistake_in_a_talent_file_names_the_file_and_what_is_wrong(string file, string json, string finding)
    {
        var mistake = Assert.Throws<ContentException>(() => Content.Parse<List<TalentDatabase>>(file, json));

        Assert.Contains(file, mistake.Message);
        Assert.Contains(finding, mistake.Message);
    }
}
