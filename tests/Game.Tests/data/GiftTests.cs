/*
 * Follows gifts from their written form to their effect: texts are parsed into packs, packs become
 * gifts, and gifts are used on the save, paid by a boss or shown in a list. xUnit builds the class
 * anew for each test case, so each starts on its own TestGame and Dispose ends it. The game must
 * exist before gifts are used, because they write to the static save data that the assertions read
 * back.
 */
namespace Swarmwake.Game.Tests;

/// <summary>What gifts grant.</summary>
public sealed class GiftTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_gift_arrives_in_the_save()
    {
        Gifts("500 gold", "20 gem", "hero hero7", "drone shark", "3 armor A").ForEach(gift => gift.Use());

        Assert.Equal((500, 20), (GameDatas.Gold, GameDatas.Gem));
        Assert.True(GameDatas.IsUnlockedHero(HeroID.hero7));
        Assert.False(GameDatas.IsActivateBoard(BoardID.saleHeroKanika));
        Assert.True(GameDatas.IsUnlockedDrone(DroneID.shark));
        var armor = ResourcesData.GetEquipmentDatabase(EquipmentID.armor)!;
        // Three armors must be three entries with ids of their own; Distinct would bring the count
        // below 3 if an id were granted twice.
        Assert.Equal(3, armor.GetEquipments().Distinct().Count());
        Assert.All(armor.GetEquipments(), id => Assert.Equal(new(3, 1), armor.GetEquipmentProperty(id)));
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("-5 gem")]
    [InlineData("hero 3")]
    [InlineData("1 sword B")]
    [InlineData("1 gun Z")]
    public void A_misspelt_gift_is_refused_with_its_file_and_field(string gift)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay as JSON.
        var json = $$"""{ "giftPacksHard": ["{{gift}}"] }""";

        var error = Assert.ThrowsAny<Exception>(() => Content.Parse<VictoryReward>("prizes.json", json));

        // The dot doesn't match a line break, so file, field and zero-based index must stand in
        // this order on one line of the message.
        Assert.Matches(@"prizes\.json.*giftPacksHard\[0\]", error.Message);
    }

    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(3, 5, 4)]
    [InlineData(8, 9, 6)]
    public void A_boss_pays_more_as_it_grows_but_never_more_than_double(int entry, int bossLevel, int gems)
    {
        var boss = new DataFightboss
        {
            level = entry,
            levelBoss = bossLevel,
            giftPacks = [GiftPack.Parse("3 gem")],
            bossPreview = new("Boss1"),
            borderGroup = Atlas.White,
        };

        // The pack holds 3 gems: entry 1 with boss level 1 pays 3, entry 3 with level 5 pays 4,
        // and entry 8 with level 9 reaches the cap of 2 * 3 = 6.
        Assert.Equal(gems, boss.GetGifts().Single().count);
        // Growth is applied to the gifts handed out and not to the pack, or a second call would
        // grow an amount already grown.
        Assert.Equal(3, boss.giftPacks[0].count);
    }

    [Fact]
    public void A_rewards_list_shows_only_its_latest_gifts_and_keeps_them_while_hidden()
    {
        Entity page = null!;
        game.Load(scene =>
        {
            scene.Add("Pool").Add<PoolingManager>();
            page = SceneInterface.AddTo(scene).Main;
        });
        var (first, second) = (page.AddRewardsList(600), page.AddRewardsList(600));
        first.Setup(Gifts("7 gold", "8 gem"));
        first.Setup(Gifts("1500 gold", "1 gun B"));

        first.Hidden();
        // The second list fills itself while the first is hidden. Had hiding given up the first
        // list's icons, they could turn up here and be missing when the first is shown again.
        second.Setup(Gifts("9 gold"));
        first.Entity.SetActive(true);
        game.Step();

        // Gold shows its amount in short form, while a single gun shows an empty text instead of
        // "1".
        Assert.Equal(
            [1500.ConvertToShortNumber(), ""],
            first.Icons.Select(icon => icon.Require<GiftIcon>().countText!.Text)
        );
        Assert.True(game.Shows("9"));
        Assert.False(game.Shows("8"));
    }

    private static List<Gift> Gifts(params string[] texts) => GiftPack.GetGifts(texts.Select(GiftPack.Parse));
}
