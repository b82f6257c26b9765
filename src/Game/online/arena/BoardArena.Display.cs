/*
 * Builds the arena screen and fills it as the board's chain of requests moves on. Build runs once,
 * when the page is added; after that OnBegin calls InitSetup to blank the page before it asks for
 * anything. A room that arrives goes through GeneratePlayerList, DisplayRank and DisplayRoom,
 * while a failed step ends in DisplayDisconnected. ArenaSetup.rankCurrent must be set before
 * GeneratePlayerList, which works out promotions from it. DisplayRoom normally starts a countdown
 * that calls OnBegin when it runs out, and so the chain repeats.
 */
using Room = Swarmwake.Game.Online.Arena.RankData.Room;

namespace Swarmwake.Game.Online;

// What the arena board shows.
public sealed partial class BoardArena
{
    private static readonly Template playerItemSource = ArenaPlayerItem.Template;
    private static readonly Template barrierItemSource = ArenaBarrierItem.Template;

    private ElementStruct poolsPlayerItem = null!;
    private ElementStruct poolsBarrierItem = null!;
    private ScrollView list = null!;
    /// <summary>
    /// Made from the same template as the list's rows but outside the pool, so clearing the pool
    /// doesn't affect it and InitSetup has to hide it separately.
    /// </summary>
    private ArenaPlayerItem mine = null!;
    private Entity noticeNoData = null!;
    private Entity offlineObj = null!;
    private RankingFiller filler = null!;
    private ArenaRankSort rankSort = null!;
    private ArenaRankUI rankUIBG = null!;
    private Label roomText = null!;
    private Label noticeText = null!;
    private Label durationText = null!;
    private Entity buttonPlay = null!;
    private BoardRewardArena boardReward = null!;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(Name);
        page.Add<BoardArena>().Build(page);
    }

    private void Build(Entity page)
    {
        var content = page.AddScreen("arena_title", CloseArena);
        page.AddIconButton(
                "Rules",
                "ui/icons/question",
                Tone.Slate,
                () => Board_UIs.Instance.OpenBoard(BoardInformationArena.Name)
            )
            .Pin(Anchor.TopRight, 28, 26);
        rankSort = ArenaRankSort.AddTo(content).Pin(Anchor.Top, 0, 22);

        var status = content.AddPill(1024, 72).Pin(Anchor.Top, 0, 374);
        roomText = status.AddText("", 36, 500).Left().Pin(Anchor.Left, 32);
        durationText = status.AddText("", 36, 460).Right().Pin(Anchor.Right, 32);

        list = RankedRow.AddList(content, top: 460, height: 930);
        var watermark = list.Entity.Parent!.AddBox("Watermark").Scaled(2.4f).With(new UiGroup { Alpha = 0.06f });
        // First among its siblings, so that the large faint badge lies behind the list instead of
        // over it.
        watermark.SiblingIndex = 0;
        rankUIBG = ArenaRankUI.AddTo(watermark);
        noticeNoData = list.AddLabel("online_noEntries", 44, 800).Light().At(0, -370).Entity;
        offlineObj = AddOffline(list);
        filler = RankingFiller.AddTo(list, "arena_fewEntries");
        var playerItemParent = list.Content.Entity;
        // The two pools share one parent, so rows and barriers stand in a single column in the
        // order in which they are generated.
        poolsPlayerItem = new(playerItemSource, playerItemParent);
        poolsBarrierItem = new(barrierItemSource, playerItemParent);
        mine = content.AddChild(playerItemSource).Named("Mine").Pin(Anchor.Bottom, 0, 204).Require<ArenaPlayerItem>();

        // The notice matters only while there is no play button, so they share a place.
        noticeText = content.AddText("", 40, 960, 120).Pin(Anchor.Bottom, 0, 45);
        buttonPlay = content
            .AddButton("Play", "play", "ui/icons/battle", Tone.Green, Play, 520, 150)
            .Pin(Anchor.Bottom, 0, 30)
            .Entity;
        boardReward = BoardRewardArena.AddTo(page);
    }

    /// <summary>What the empty list shows while the arena's server can't be reached: a cloud out of reach.</summary>
    private static Entity AddOffline(INode list)
    {
        var offline = list.AddBox("Offline", 600, 500).At(0, 40).Hidden();
        offline.AddRays(Palette.Mist.WithAlpha(0.35f), 560).With(new Spinner(8));
        var cloud = offline.AddIcon("ui/icons/cloud", 300).With(new Sway(2.4f) { Move = new(0, 12) });
        cloud.AddTile(Tone.Red, 110, "ui/icons/close").Pin(Anchor.BottomRight, -10, 10);
        return offline;
    }

    /// <summary>
    /// Returns the page to its state before any answer: lowest rank, no rows, no play button.
    /// Whatever a later step shows only under a condition must be hidden here, or it would remain
    /// from the previous chain.
    /// </summary>
    private void InitSetup()
    {
        offlineObj.SetActive(false);
        DisplayRank(ArenaSetup.rankMin);
        poolsPlayerItem.Clear();
        poolsBarrierItem.Clear();
        mine.Entity.SetActive(false);
        noticeNoData.SetActive(true);
        filler.Hide();
        roomText.Text = "***";
        noticeText.Text = durationText.Text = "";
        buttonPlay.SetActive(false);
    }

    /// <summary>
    /// Rows that are already listed stay visible, and the cloud appears only over an empty list.
    /// The text and button change in both cases, so no round can be started from here.
    /// </summary>
    private void DisplayDisconnected()
    {
        noticeNoData.SetActive(poolsPlayerItem.objs.Count == 0);
        offlineObj.SetActive(poolsPlayerItem.objs.Count == 0);
        noticeText.Text = LanguageManager.GetText("notice_arenaDisconnected");
        durationText.Text = "";
        buttonPlay.SetActive(false);
    }

    /// <summary>
    /// Adds the rows from first place down, with a barrier wherever the change of rank differs from
    /// the row above. In a room of 50 at rank 3, places 1 to 10 earn +1, 11 to 40 earn 0 and 41 to
    /// 50 earn -1, so barriers come before 11 and 41. Rank 1 lacks the lower barrier, rank 10 the
    /// upper one, and a room of 20 or fewer has neither.
    /// </summary>
    private void GeneratePlayerList(Room room)
    {
        var entries = room.Standings();
        noticeNoData.SetActive(entries.Count == 0);
        if (entries.Count > 0)
            filler.ShowFor(entries.Count);
        // Null until the first row is placed. Comparisons with null are false, so no barrier can
        // appear above first place.
        int? above = null;
        foreach (var (index, entry) in entries.Index())
        {
            var rankPlus = ArenaSetup.RankPlus(ArenaSetup.rankCurrent, index + 1, entries.Count);
            if (above > 0 && rankPlus <= 0)
                DisplayBarrier(1);
            else if (above == 0 && rankPlus < 0)
                DisplayBarrier(-1);
            Display(index + 1, rankPlus, entry);
            above = rankPlus;
        }
        list.NormalizedPosition = Vector2.UnitY;
    }

    /// <summary>
    /// The player's own entry is shown twice, once at its place in the list and once in the pinned
    /// row.
    /// </summary>
    private void Display(int rank, int rankPlus, Room.PlayerData entry)
    {
        poolsPlayerItem.Generate<ArenaPlayerItem>().Setup(rank, rankPlus, entry);
        if (entry.id != ArenaAPI.id)
            return;
        mine.Entity.SetActive(true);
        mine.Setup(rank, rankPlus, entry);
    }

    private void DisplayBarrier(int rankPlus) => poolsBarrierItem.Generate<ArenaBarrierItem>().Setup(rankPlus);

    private void DisplayRank(int rank)
    {
        rankSort.SetRank(rank);
        rankUIBG.Present(rank);
    }

    /// <summary>
    /// A room created at 12:00 with a duration of 24 hours can be played until 12:00 the next day.
    /// After that the button goes and the countdown runs to 13:00, when the delay of one hour is
    /// over and the room may be closed.
    /// </summary>
    private void DisplayRoom(int room, int duration, int count, DateTime timeCreated)
    {
        // The count stands beside the most entries that still leave every rank as it is.
        var entries = $"<color=#3FAF24>{count}/{ArenaSetup.minCountOnRoom}";
        roomText.Text =
            room == Arena.NoRoom
                ? LanguageManager.GetText("notice_noRoomArena")
                : $"{LanguageManager.GetText("room")}: <color=#F8D229>{room} ({entries} {TextIcon.person})";

        var now = TimeOnline.UTCValue;
        var end = timeCreated.AddHours(duration);
        var hasEnded = now > end;
        // From here on, end means the time when the room may be closed, and both the check against
        // closeOutTried and the countdown depend on that.
        if (hasEnded)
            end = end.AddHours(ArenaSetup.timeDelay);
        buttonPlay.SetActive(!hasEnded);
        noticeText.Text = LanguageManager.GetText(hasEnded ? "notice_summaryArena" : "endIn");

        // A room that was due when this chain tried to close it would not close at the next try either.
        if (closeOutTried > end)
            DisplayDisconnected();
        else
            StartRoutine(IECountTime(now, end, end - timeCreated, OnBegin));
    }

    /// <summary>
    /// Reads no clock: it moves its own now on by one second per wait. With three seconds left it
    /// shows 3, 2 and 1, then calls back; if now has already reached end, it calls back at once. It
    /// runs on the board, so StopAllRoutines in OnBegin or Launch ends it.
    /// </summary>
    private IEnumerator<Wait> IECountTime(DateTime now, DateTime end, TimeSpan period, Action callback)
    {
        for (; now < end; now = now.AddSeconds(1))
        {
            durationText.Text =
                $"{LanguageManager.GetText("endIn")}: <color=#F3C74A>{(end - now).BoundedBy(period).GetDisplay()}";
            yield return Wait.RealSeconds(1);
        }
        callback();
    }
}
