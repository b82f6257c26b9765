/*
 * Makes a single sample page of rewards, equipment and heroes, so that their pictures can be
 * compared side by side. The scene is loaded with an empty page first, then AddSamples fills it
 * from the game's own databases, and two seconds pass before the shot is done.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The gift icons, the ranks of equipment and the heroes' menu figures on one page.</summary>
internal static class ContentShots
{
    public static IEnumerable<Shot> All()
    {
        yield return new(
            "content-gifts",
            () =>
            {
                // Assigned inside the Load callback, so it is usable just after Load has run that
                // callback.
                Entity page = null!;
                var game = new TestGame().Load(scene =>
                {
                    scene.Add("Pool").Add<PoolingManager>();
                    page = SceneInterface.AddTo(scene).Main;
                });
                AddSamples(page);
                game.Advance(2);
            }
        );
    }

    private static void AddSamples(Entity page)
    {
        page.AddBackdrop();
        var column = page.AddFrame("rewards", 1660, page.Hide).AddBox("Column").Fill(45, 110, 45, 45).Column(26);
        // Written in the text form that GiftPack.Parse reads, so the page exercises the parser
        // too.
        string[] gifts = ["12500 gold", "300 gem", "hero hero7", "drone craze", "3 armorPlus XS"];
        column.AddRewardsList(900).Setup(GiftPack.GetGifts(gifts.Select(GiftPack.Parse)));
        column
            .AddCard(900, 170)
            .AddRewardsList(400, 120)
            .Setup(ResourcesData.GetVictoryReward(30).GetGifts(GameLevel.hard));

        var pieces = column.AddBox("Pieces", 900, 540).Grid(4, 14);
        // Both numbers grow with the index, so the previews differ: index 0 gives 1 and 1, index 5
        // gives 3 and 11.
        foreach (var (index, kind) in ResourcesData.GetEquipmentDatabases().Index())
            pieces.AddEquipmentPreview().Setup(kind, new(index / 2 + 1, index * 2 + 1));

        var heroes = column.AddBox("Heroes", 900, 480).Grid(5, 0, centerLastRow: true);
        foreach (var hero in ResourcesData.GetHeroDatabases())
            heroes.AddBox("Stand", 178, 240).AddBox("Feet").At(0, -100).Add<PreviewRenderer>().templates = hero.preview;
    }
}
