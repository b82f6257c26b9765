namespace Swarmwake.Game.Online;

/// <summary>One member's best run in the arena room.</summary>
public sealed class ArenaPlayerItem : RankedRow
{
    public static readonly Template Template = new("ArenaPlayerItem", row => new ArenaPlayerItem().Build(row));

    private const float HeroSize = 96;
    private const float DroneSize = 64;
    private const string NoTime = "--:--";

    public ProfileAvatar avatar = null!;
    public Label countKilledText = null!;
    public Label timeText = null!;
    public ImageSprite herosUsedItem = null!;
    public ImageSprite droneUsedItem = null!;

    /// <summary>The marks of a promotion and of a demotion.</summary>
    public Entity[] rankPlusObjs = [];
    public string id = "";

    public void Setup(int rank, int rankPlus, Arena.RankData.Room.PlayerData entry)
    {
        id = entry.id;
        ShowPlace(rank, id == ArenaAPI.id, entry.playerName);
        rankPlusObjs[0].SetActive(rankPlus > 0);
        rankPlusObjs[1].SetActive(rankPlus < 0);
        avatar.SetNational(entry.countryCode);

        // Joining a room posts a stand-in of one second and no kills before any run is played: it shows as such,
        // without a time or a hero that no run has taken along yet.
        var hasRun = !IsStandIn(entry);
        countKilledText.Text = hasRun
            ? $"{LanguageManager.GetText("killed")}: {entry.countKilled.ToGroupedNumber()}"
            : LanguageManager.GetText("arena_noRunYet");
        timeText.Text = hasRun ? entry.time.ToRunClock() : NoTime;

        // A newer build may have heroes and drones that this one doesn't know.
        var hero = ResourcesData.GetHeroDatabase(entry.heroSelected) ?? ResourcesData.GetHeroDatabases()[0];
        Show(herosUsedItem, hasRun ? hero.icon : null, HeroSize);
        Show(droneUsedItem, hasRun ? ResourcesData.GetDroneDatabase(entry.droneSelected)?.icon : null, DroneSize);
    }

    /// <summary>The entry that joining a room posts, which a run of a second or longer replaces.</summary>
    public static bool IsStandIn(Arena.RankData.Room.PlayerData entry) =>
        entry.time <= TimeSpan.FromSeconds(1) && entry.countKilled == 0;

    public void ShowProfile() => PopupProfilePlayer.Open()?.Setup(id);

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
        rankPlusObjs = [ArenaBarrierItem.AddArrow(row, up: true), ArenaBarrierItem.AddArrow(row, up: false)];
        Array.ForEach(rankPlusObjs, arrow => arrow.Pin(Anchor.Right, 14, 5));
    }
}
