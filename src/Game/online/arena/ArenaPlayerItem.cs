/*
 * Draws one run in the arena standings as a row. Template runs Build once for a new row, and Setup
 * then fills it and may be called again on the same row, since it sets every part that depends on
 * the entry. The board uses this template both for the pooled rows of its list and for the
 * player's own row pinned under it.
 */
namespace Swarmwake.Game.Online;

/// <summary>One member's best run in the arena room.</summary>
public sealed class ArenaPlayerItem : RankedRow
{
    public static readonly Template Template = new("ArenaPlayerItem", row => new ArenaPlayerItem().Build(row));

    private const float HeroSize = 96;
    private const float DroneSize = 64;

    public ProfileAvatar avatar = null!;
    public Label countKilledText = null!;
    public Label timeText = null!;
    public ImageSprite herosUsedItem = null!;
    public ImageSprite droneUsedItem = null!;

    /// <summary>The marks of a promotion and of a demotion.</summary>
    public Entity[] rankPlusObjs = [];
    /// <summary>
    /// Empty until Setup runs. ShowProfile reads it at the time of the press, so a row that has
    /// been filled again opens the profile of its latest entry.
    /// </summary>
    public string id = "";

    /// <summary>
    /// Needs a row that Build has finished, because rankPlusObjs is empty before that and indexing
    /// it would throw. Only the sign of rankPlus counts: +1 shows the first arrow, -1 the second,
    /// and 0 hides both.
    /// </summary>
    public void Setup(int rank, int rankPlus, Arena.RankData.Room.PlayerData entry)
    {
        id = entry.id;
        ShowPlace(rank, id == ArenaAPI.id, entry.playerName);
        rankPlusObjs[0].SetActive(rankPlus > 0);
        rankPlusObjs[1].SetActive(rankPlus < 0);
        avatar.SetNational(entry.countryCode);

        countKilledText.Text = $"{LanguageManager.GetText("killed")}: {entry.countKilled.ToGroupedNumber()}";
        timeText.Text = entry.time.GetDisplay();

        // A newer build may have heroes and drones that this one doesn't know.
        var hero = ResourcesData.GetHeroDatabase(entry.heroSelected) ?? ResourcesData.GetHeroDatabases()[0];
        Show(herosUsedItem, hero.icon, HeroSize);
        // An unknown drone gives a null icon and so no picture, whereas an unknown hero was
        // replaced by the first one in the database.
        Show(droneUsedItem, ResourcesData.GetDroneDatabase(entry.droneSelected)?.icon, DroneSize);
    }

    public void ShowProfile() => PopupProfilePlayer.Open()?.Setup(id);

    /// <summary>
    /// Fits the longer side of the icon to the size and keeps its proportions: an icon of 192 by
    /// 128 at size 96 is scaled by 96 / 192 = 0.5. The entity is switched on as well as off,
    /// because an earlier entry may have hidden it.
    /// </summary>
    private static void Show(ImageSprite item, Sprite? icon, float size)
    {
        item.Entity.SetActive(icon is not null);
        if (icon is not null)
            item.Scaled(size / MathF.Max(icon.Size.X, icon.Size.Y)).Setup(icon);
    }

    private void Build(Entity row)
    {
        ImageSprite AddPicture(float x, float y)
        {
            var image = row.AddImage(null, 0, 0).At(x, y);
            return image.Entity.Add(new ImageSprite { image = image });
        }

        BuildRow(row, nameLeft: 236, nameWidth: 300, ShowProfile);
        nameText.Pin(Anchor.Left, 236, 26);
        avatar = row.AddFlag<ProfileAvatar>(84).Pin(Anchor.Left, 136, 5);
        countKilledText = row.AddText("", 30, 310).Left().Pin(Anchor.Left, 236, -20);
        herosUsedItem = AddPicture(112, 6);
        droneUsedItem = AddPicture(176, -12);
        timeText = row.AddPill(200).Pin(Anchor.Right, 72, 5).AddText("", 36, 184).Literal();
        // The order matters: Setup takes index 0 as the promotion and index 1 as the demotion.
        rankPlusObjs = [ArenaBarrierItem.AddArrow(row, up: true), ArenaBarrierItem.AddArrow(row, up: false)];
        // Both arrows can share one place because Setup shows at most one of them.
        Array.ForEach(rankPlusObjs, arrow => arrow.Pin(Anchor.Right, 14, 5));
    }
}
