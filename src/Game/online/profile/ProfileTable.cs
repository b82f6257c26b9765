/*
 * Builds the profile panel and fills it from a ProfilePlayer. AddTo must come first, because it
 * creates the header, the four figures and the two tile grids whose labels and images Setup then
 * writes to. Setup may be called again for another player: it replaces the texts and tiles and
 * ends by asking the arena for the rank, which arrives later. The id field ties that late answer
 * to the profile on show, and CopyID reads it too.
 */
namespace Swarmwake.Game.Online;

/// <summary>The panel that shows a profile, the player's own or another's.</summary>
public sealed class ProfileTable : Component
{
    public const float Width = 920;
    /// <summary>
    /// The sum of the column in AddTo: the header of 330, the figures of 150, two tile wells of 364
    /// and three gaps of 14 make 1250. A change to one of them must be made here as well.
    /// </summary>
    public const float Height = 1250;

    public TextField playerNameText = null!;
    public NationalFlag flag = null!;
    public string id = "";

    private Label levelText = null!;
    private Label idText = null!;
    private Label stageText = null!;
    private Label starText = null!;
    private Label goldText = null!;
    private Label gemText = null!;
    private Image expBar = null!;
    private ArenaRankUI rank = null!;
    private ElementStruct heroStruct = null!;
    private ElementStruct droneStruct = null!;

    public static ProfileTable AddTo(Entity parent)
    {
        var root = parent.AddBox("ProfileTable", Width, Height).Column(14, Anchor.Top);
        var table = root.Add<ProfileTable>();
        table.BuildHeader(root.AddImage("menu/banners/arena", Width, 330));

        var figures = root.AddBox("Figures", Width, 150).Grid(2, 12);
        // Two pills of 454 and the gap of 12 fill the width of 920. The calls run from left to
        // right, so the order of the tuple is the order of the figures in the grid: stage, stars,
        // gold, gems.
        Label AddFigure() => figures.AddPill(Width / 2 - 6, 68).AddText("", 36, Width / 2 - 50);
        (table.stageText, table.starText, table.goldText, table.gemText) = (
            AddFigure(),
            AddFigure(),
            AddFigure(),
            AddFigure()
        );

        table.heroStruct = AddTiles(root, "profile_heroes", CharacterProfileItem.Hero);
        table.droneStruct = AddTiles(root, "profile_drones", CharacterProfileItem.Drone);
        return table;
    }

    public void Setup(ProfilePlayer profile)
    {
        // Set before LoadRank runs, which asks for the rank of this id.
        id = profile.id;
        playerNameText.Text = PlayerNames.Shown(profile.playerName);
        levelText.Text = LanguageManager.Format("profile_level", profile.level);
        idText.Text = $"ID: {id}";
        expBar.FillAmount = profile.expRatio;
        flag.Setup(profile.national);
        stageText.Text = Line("stage_unlocked", profile.stageUnlocked.ToColor(Highlights.Yellow));
        starText.Text = Line("star_collected", $"{TextIcon.star} {profile.starCollected}");
        goldText.Text = Line("gold_collected", $"{TextIcon.gold} {profile.goldCollected}");
        gemText.Text = Line("gem_collected", $"{TextIcon.gem} {profile.gemCollected}");
        GenerateHeroes(profile.heroes);
        GenerateDrones(profile.drone);
        LoadRank();
    }

    public void CopyID()
    {
        Device.Current.Clipboard = id;
        GameNotice.PushNotice(LanguageManager.GetText("notice_coppied_id"));
    }

    private static string Line(string key, string value) => $"{LanguageManager.GetText(key)}: {value}";

    private static ElementStruct AddTiles(Entity root, string titleKey, Template tile)
    {
        var well = root.AddWell(Width, 364);
        well.AddLabel(titleKey, 34, Width - 80).Pin(Anchor.Top, 0, 8);
        // The tiles take 296 at the bottom with a margin of 10, which leaves 58 of the 364 for the
        // title.
        return new(tile, well.AddBox("Tiles", Width, 296).Pin(Anchor.Bottom, 0, 10).Grid(5, 12, centerLastRow: true));
    }

    /// <summary>
    /// Makes a tile for each entry of the game's own list, in that list's order, and looks up the
    /// level among those owned. An owned id that the list lacks therefore gets no tile.
    /// </summary>
    private static void Generate<T>(
        ElementStruct tiles,
        IEnumerable<(T Id, Sprite Icon)> all,
        List<(T Id, int Level)> owned
    )
        where T : struct, Enum
    {
        tiles.Clear();
        foreach (var (id, icon) in all)
        {
            // FindIndex gives -1 for one not owned, which is then shown locked at level 1. Were an
            // id owned twice, the first entry would count.
            var index = owned.FindIndex(pair => pair.Id.Equals(id));
            tiles.Generate<CharacterProfileItem>().Setup(icon, index < 0 ? 1 : owned[index].Level, locked: index < 0);
        }
    }

    private void GenerateHeroes(List<(HeroID, int)> heroes) =>
        Generate(heroStruct, ResourcesData.GetHeroDatabases().Select(hero => (hero.heroID, hero.icon)), heroes);

    private void GenerateDrones(List<(DroneID, int)> drone) =>
        Generate(droneStruct, ResourcesData.GetDroneDatabases().Select(kind => (kind.droneID, kind.icon)), drone);

    private void LoadRank()
    {
        // Shows the lowest rank until the answer comes, so that the rank of the profile shown
        // before does not linger. It also stays for an empty id or a player without a record.
        rank.SetRank(ArenaSetup.rankMin);
        var asked = id;
        if (asked == "")
            return;
        ArenaAPI.GetPlayerData(
            asked,
            record =>
            {
                // The panel may have moved on while the request ran. If A is asked for and B is
                // then set up, A's answer finds id equal to B and is dropped.
                if (record is not null && !IsDestroyed && id == asked)
                    rank.SetRank(record.rank);
            }
        );
    }

    private void BuildHeader(Image card)
    {
        flag = card.AddFlag(130).Pin(Anchor.TopLeft, 28, 22);
        playerNameText = card.AddField("Name", "profile_nameHint", 490, PlayerNames.MaxLength)
            .Pin(Anchor.TopLeft, 176, 32);
        card.AddGlow(Palette.Cream, 300).At(335, 10);
        rank = ArenaRankUI.AddTo(card.AddBox("Rank").At(335, 10).Scaled(0.9f));
        levelText = card.AddBar(Tone.Green, 636, 56, out expBar).Pin(Anchor.TopLeft, 30, 164).AddText("", 34, 560);
        card.AddPill(600, 58).Tinted(Palette.Ink).Pin(Anchor.BottomLeft, 66, 32);
        card.AddIconButton("CopyID", "ui/icons/copy", Tone.Slate, CopyID, 76).Pin(Anchor.BottomLeft, 30, 24);
        // The text runs from 122 to 642, inside the pill that spans 66 to 666 and clear of the
        // copy button, which ends at 106.
        idText = card.AddText("", 34, 520).Light().Literal().Left().Pin(Anchor.BottomLeft, 122, 40);
    }
}
