/*
 * Runs ContentCheck over the shipped data, and over small talents that are wrong on purpose to see
 * that it reports them. Other tests compare the loaded tables with the id enums, read the text of
 * a talent card and draw enemies by weight. Each test has its own game, which supplies the tables
 * and the texts. Adding or shelving content can therefore require a change here as well.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The shipped data and the rules that read them.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_shipped_description_fills_in(string language)
    {
        LanguageManager.language = language;

        // Pictures and templates are the same in every language, and the lint looks after them.
        Assert.All(ContentCheck.Problems(), problem => Assert.Contains("there is no", problem));
    }

    [Fact]
    public void Everything_with_an_id_is_authored_and_only_talents_that_do_nothing_are_shelved()
    {
        var data = ResourcesData.Instance;
        TalentID[] idle = [TalentID.cannon, TalentID.chainSaw, TalentID.dnaPill];

        // The order matters as well as the content: GetValues sorts by value, and the shelved list
        // must follow the same order.
        Assert.Equal(idle, Enum.GetValues<TalentID>().Where(id => ResourcesData.GetTalentDatabase(id) is null));
        Assert.Equal(idle, data.shelvedTalents.Select(talent => talent.talentID));
        Assert.Equal([HeroID.none], Enum.GetValues<HeroID>().Except(data.heroDatabases.Select(hero => hero.heroID)));
        Assert.Equal(
            [DroneID.none],
            Enum.GetValues<DroneID>().Except(data.droneDatabases.Select(drone => drone.droneID))
        );
        // These are fixed totals, so they change whenever a vehicle, a piece of equipment or an
        // upgrade is added or removed.
        Assert.Equal(
            (6, 12, 25),
            (data.vehicleDatabases.Count, data.equipmentDatabases.Count, data.generalUpgradeDatabases.Count)
        );
    }

    [Fact]
    public void A_card_shows_the_numbers_of_its_own_level()
    {
        var mines = new MinesDatabase
        {
            icon = Atlas.White,
            ratioDamage = 1.1f,
            timeLife = 9,
            countMines = [1, 2, 3, 4, 5, 6],
            ranges = [10, 20, 30, 40, 50, 60],
        };

        // A ratio of 1.1 is shown as 110 percent. Levels count from 1, so level 3 reads the entry
        // at index 2, a range of 30.
        Assert.Contains("<color=#ff1805>110</color>%", mines.GetTalentDescribe(1));
        Assert.Contains(">30<", mines.GetTalentDescribe(3));
        Assert.Matches(">6<.*>60<", mines.GetTalentDescribe(6));

        Assert.Contains(">1</color> mine blows", mines.GetTalentDescribe(1));
        // The text is built from the array at each call, so the change shows at once. Eleven ends
        // in a one but still takes the plural.
        mines.countMines[0] = 11;
        Assert.Contains(">11</color> mines blow", mines.GetTalentDescribe(1));
    }

    [Theory]
    [InlineData("""{ "kind": "magnet", "icon": "white", "ranges": [1, 2, 3] }""", "magnet.ranges has 3 entries")]
    [InlineData("""{ "kind": "heal", "icon": "icons/nowhere" }""", "heal.icon: there is no sprite")]
    public void The_check_names_the_file_and_field_of_a_mistake(string json, string finding)
    {
        var talent = Content.Parse<TalentDatabase>("talents.json", json);

        // Assert.Single also demands that the check reports nothing besides the one mistake.
        Assert.StartsWith(
            $"content/data/talents.json: {finding}",
            Assert.Single(ContentCheck.Problems("talents", [talent]))
        );
    }

    /// <summary>
    /// Too few values leave a placeholder open, whether none or one is given, and id 99 has no name
    /// in the text tables.
    /// </summary>
    [Theory]
    [InlineData(TalentID.heal, 0, "heal.level1: nothing fills the placeholder")]
    [InlineData(TalentID.energyDrink, 1, "energyDrink.level1: its text has a placeholder")]
    [InlineData((TalentID)99, 0, "99.talentName: Have no key")]
    public void The_check_finds_texts_that_are_missing_or_ask_for_too_much(TalentID id, int values, string finding)
    {
        var talent = new TalentWithValues(id, values) { icon = Atlas.White };

        Assert.Contains(finding, ContentCheck.Problems("talents", [talent]).First());
    }

    [Fact]
    public void A_wave_draws_its_enemies_by_weight()
    {
        static EnemySpawnGroup Mix(params int[] weights) =>
            new()
            {
                enemySpawns =
                [
                    .. weights.Select((weight, i) => new EnemySpawn { source = new($"{i}"), percentage = weight }),
                ],
            };
        // With weights 0, 1 and 3 the last enemy is due three draws in four, or 1500 of 2000. The
        // allowed 100 either way is about five standard deviations, so chance alone will hardly
        // ever fail the test.
        var mix = Mix(0, 1, 3);

        var drawn = Enumerable.Range(0, 2000).CountBy(_ => mix.Draw()!.source.Name).ToDictionary();

        Assert.DoesNotContain("0", drawn.Keys);
        Assert.InRange(drawn["2"], 1400, 1600);
        // When no weight is above zero there is nothing to draw, and the result is null.
        Assert.Null(Mix(0, 0).Draw());
    }

    private sealed class TalentWithValues(TalentID id, int count) : TalentDatabase(id)
    {
        /// <summary>
        /// The number of values is the same at every level, so the case alone decides how many
        /// placeholders can be filled.
        /// </summary>
        protected override string[] Values(int level) => [.. Enumerable.Repeat("1", count)];
    }
}
