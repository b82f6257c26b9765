namespace Swarmwake.Game.Menu;

/// <summary>The calendar of gifts, a week at a time, with one day to claim between one midnight and the next.</summary>
public sealed class BoardDailyGift : Component, IBoard, INotice
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardDailyGift),
        Tours = [("OpenBoardDailyGift", "BoardDailyGift/Close")],
    };

    public CountDown timer = null!;
    public Label timeText = null!;

    private Entity hint = null!;

    public DateTime timeTarget => GameDatas.timeTargetDailyGift;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardDailyGift));
        var board = page.Add<BoardDailyGift>();
        page.AddBalances();
        var frame = page.AddFrame("daily_title", 1460, page.CloseBoard).At(0, -70);
        frame.AddLabel("daily_about", 34, 880).Light().Pin(Anchor.Top, 0, 104);
        var weeks = frame.AddBox("Weeks").Pin(Anchor.Top, 0, 176);
        foreach (var days in GiftTuning.Current.dailyWeeks)
        {
            var week = weeks.AddBox("Week");
            foreach (var gifts in days)
                DailyGiftItem.AddTo(week, gifts);
        }

        var pill = frame.AddPill(760, 84).Pin(Anchor.Bottom, 0, 56);
        pill.AddIcon("ui/icons/clock", 76).Pin(Anchor.Left, 12);
        board.timeText = pill.AddText("", 36, 640).At(30, 0);
        board.timer = pill.Entity.Add<CountDown>();
        board.hint = frame
            .AddLabel("daily_hint", 42, 860)
            .Tinted(Palette.Yellow)
            .Pin(Anchor.Bottom, 0, 70)
            .With(new Sway(1.2f) { Grow = 0.03f })
            .Entity;

        var button = MenuLayout.AddHomeButton(menu.LeftRail, page.Name, "ui/icons/gift", "daily_button");
        HomeDot.AddTo(button, board, EventID.TimeTargetDailyGiftChanged);
    }

    public void OnBegin() => TimeSetup();

    public bool NoticeActivate() => timeTarget < Clock.Now;

    public void TimeSetup()
    {
        // A claim opens the next one at the following midnight, so a later target means the clock was set back since:
        // the wait starts again from today, as it would have had the claim been made today.
        var nextMidnight = Clock.Today.AddDays(1);
        if (timeTarget > nextMidnight)
            GameDatas.timeTargetDailyGift = nextMidnight;
        var left = timeTarget - Clock.Now;
        var isWaiting = left > TimeSpan.Zero;
        timer.Entity.SetActive(isWaiting);
        hint.SetActive(!isWaiting);
        if (isWaiting)
            timer.Action(left, OnTime, () => EventDispatcher.PostEvent(EventID.TimeTargetDailyGiftChanged));
    }

    public void OnTime(TimeSpan time) =>
        timeText.Text =
            $"{LanguageManager.GetText("claim_reward_after")}: {time.BoundedBy(TimeSpan.FromDays(1)).Display()}";

    protected override void OnStart() => Redraw.On(TimeSetup, EventID.TimeTargetDailyGiftChanged);
}
