/*
 * Builds the page of videos and decides which step is open. The index and timeTarget in GameDatas
 * hold the progress: Setup turns them into a StepState for each card and its stud, or locks them
 * all while the rest lasts and counts it down. A watched card calls Advance, which moves the
 * index, and IndexAdsRewardChanged brings Setup back to redraw.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A chain of videos to watch in order, each with a gift. After the last it rests for some hours.</summary>
public sealed class BoardAdsReward : Component, IBoard, INotice
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardAdsReward),
        Tours = [("OpenBoardAdsReward", "BoardAdsReward/Close")],
    };

    private const int RestHours = 5;

    public Label timeResetText = null!;
    /// <summary>
    /// Filled in step order alongside adsRewardNodes, one card and one node each, since Setup uses
    /// the same number for both lists.
    /// </summary>
    public readonly List<AdsRewardItem> adsRewardItems = [];
    public readonly List<AdsRewardNode> adsRewardNodes = [];

    /// <summary>The next step, from 1.</summary>
    public int index
    {
        get => GameDatas.indexAdsReward;
        set => GameDatas.indexAdsReward = value;
    }

    public DateTime timeTarget
    {
        get => GameDatas.timeAdsReward;
        set => GameDatas.timeAdsReward = value;
    }

    public static void AddTo(MenuLayout menu)
    {
        const float StepHeight = 256;
        var tuning = GiftTuning.Current;
        var page = menu.Boards.AddPage(nameof(BoardAdsReward));
        var board = page.Add<BoardAdsReward>();
        page.AddBalances();
        var frame = page.AddFrame("videos_title", 1590, page.CloseBoard, tone: Tone.Blue).At(0, -90);
        var box = AdsRewardBoxReserve.AddTo(frame, tuning).Pin(Anchor.Top, 0, 112);
        board.timeResetText = frame.AddPill(900, 80).Pin(Anchor.Top, 0, 654).AddText("", 36, 840);

        // The track comes first, so that each step's place among its siblings is its number.
        var chain = frame.AddBox("Chain").Pin(Anchor.Top, 0, 758 + StepHeight / 2);
        var track = chain.AddBox("Track").At(-414, 0);
        // Reaches from the first stud to the last: 5 steps give 4 * 256 = 1024, and the bar's
        // centre hangs half of that below the first stud.
        var length = (tuning.videoSteps.Length - 1) * StepHeight;
        track.AddPill(30, length).At(0, -length / 2);
        foreach (var (step, gifts) in tuning.videoSteps.Index())
        {
            var node = AdsRewardNode.AddTo(track).At(0, -step * StepHeight);
            // Each stud learns where its line leads when the one after it is made; the last keeps
            // null and draws no line.
            board.adsRewardNodes.LastOrDefault()?.next = node.Entity;
            board.adsRewardNodes.Add(node);
            board.adsRewardItems.Add(AdsRewardItem.AddTo(chain, gifts, box).At(46, -step * StepHeight));
        }

        var button = MenuLayout.AddHomeButton(menu.LeftRail, page.Name, "ui/icons/video", "videos_button");
        HomeDot.AddTo(button, board, EventID.IndexAdsRewardChanged);
    }

    public void OnBegin() => Setup();

    public bool NoticeActivate() => timeTarget < Clock.Now;

    public void Setup()
    {
        var isOpen = NoticeActivate();
        foreach (var (step, item) in adsRewardItems.Index())
        {
            // With index 3, steps 0 and 1 give -1, watched; step 2 gives 0, current; later ones
            // give 1, locked. The cast relies on the values of StepState.
            var state = isOpen ? (StepState)Math.Sign(step + 1 - index) : StepState.Locked;
            item.Setup(state);
            adsRewardNodes[step].Setup(state);
        }

        StopAllRoutines();
        if (isOpen)
            timeResetText.Text = LanguageManager.GetText("watch_video");
        else
            StartRoutine(
                SteppedCountdown.To(
                    timeTarget,
                    left => timeResetText.Text = SteppedCountdown.ResetText(left, TimeSpan.FromHours(RestHours)),
                    Setup
                )
            );
    }

    /// <summary>Moves on from a step that has been watched.</summary>
    public void Advance()
    {
        // After the last step the rest is set before index changes, because the redraw on
        // IndexAdsRewardChanged reads timeTarget. In a chain of 5, index 5 goes back to 1, while 2
        // goes to 3.
        var wasLast = index >= adsRewardItems.Count;
        if (wasLast)
            timeTarget = Clock.Now.AddHours(RestHours);
        index = wasLast ? 1 : index + 1;
    }

    protected override void OnStart() => Redraw.On(Setup, EventID.IndexAdsRewardChanged);
}
