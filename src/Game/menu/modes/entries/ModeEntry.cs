namespace Swarmwake.Game.Menu;

/// <summary>
/// A side mode's banner in a list. It is locked below a stage, unfolds the mode's panel when tapped, counts down to
/// midnight, and then gives the day's plays back.
/// </summary>
public abstract class ModeEntry : Component
{
    public const int PlaysPerDay = 3;
    public const float Width = 960;

    private const float BannerHeight = 280;

    public Entity levelPlay = null!;
    public int stageRequire;

    private CountDown timer = null!;
    private Label timeText = null!;
    private Entity toastDefuse = null!;
    private Entity chevron = null!;

    /// <summary>The list that it scrolls when it unfolds; the first entry has no need to.</summary>
    protected ScrollRectFixed? srcollEvent;

    protected abstract DateTime ResetTime { get; set; }

    public static string PlaysText(int plays) => $"{LanguageManager.GetText("challenge_limit")}{plays}/{PlaysPerDay}";

    public void SetLevel()
    {
        if (GameDatas.StageCurrent < stageRequire)
        {
            toastDefuse.SetActive(true);
            return;
        }
        levelPlay.SetActive(!levelPlay.ActiveSelf);
        chevron.LocalRotation = levelPlay.ActiveSelf ? 180 : 0;

        // Limited to its range, the world position is the top for a banner in the screen's upper half, else the bottom.
        if (levelPlay.ActiveSelf)
            srcollEvent?.SetPosition(Position);
    }

    /// <summary>Also runs when the countdown ends: another entry that shares the reset time may have been first.</summary>
    public void TimeSetup()
    {
        var remaining = ResetTime - Clock.Now;
        if (remaining <= TimeSpan.Zero)
        {
            ResetPlayCount();
            return;
        }
        timer.Action(remaining, OnTime, TimeSetup);
        Refresh();
    }

    public void ResetPlayCount()
    {
        ResetTime = Clock.Today.AddDays(1);
        Refill();
        TimeSetup();
    }

    public void OnTime(TimeSpan remaining) =>
        timeText.Text = $"{LanguageManager.GetText("challenge_time_end")}: {remaining.Display()}";

    protected abstract void Refill();

    protected virtual void Refresh() { }

    protected override void OnEnable() => TimeSetup();

    /// <summary>Builds the entry's banner, a button named after the mode, and its folded panel. Gives the place for a figure.</summary>
    protected Entity AddTo(ScrollRectFixed list, GameMode mode, Sprite picture)
    {
        stageRequire = MenuTuning.Current.stageRequire[mode];
        var banner = list
            .Content.AddBox("Banner", Width, BannerHeight)
            .With(this)
            .Add(new CustomImage { Sprite = picture });
        var stage = banner.AddBox("Stage").At(270, -104);
        banner.AddLabel($"mode_name_{mode}", 56, 480).Left().Pin(Anchor.TopLeft, 40, 22);
        banner.AddLabel($"mode_blurb_{mode}", 30, 470, 80).Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 40, 104);

        var open = banner.AddBox("Open").Fill().With(new ButtonGameMode { stageRequire = stageRequire });
        var clock = open.AddPill(450, 56).Pin(Anchor.BottomLeft, 40, 28);
        clock.AddIcon("ui/icons/clock", 64).Pin(Anchor.Left, -6, 2);
        timeText = clock.AddText("", 30, 370).Left().Pin(Anchor.Left, 68);
        chevron = open.AddIcon("ui/icons/down", 70).Pin(Anchor.BottomRight, 24, 20).Entity;
        timer = banner.Entity.Add<CountDown>();

        if (GameDatas.StageCurrent < stageRequire)
        {
            (banner.grayValue, stage.GetOrAdd<UiGroup>().Grey) = (1, 1);
            var shut = banner.AddPill(450, 56).Pin(Anchor.BottomLeft, 40, 28);
            shut.AddIcon("ui/icons/lock", 64).Pin(Anchor.Left, -6, 2);
            shut.AddText("", 30, 370).Localize("mode_opens_at", stageRequire).Left().Pin(Anchor.Left, 68);
        }
        toastDefuse = ToastEventController.AddTo(banner, LanguageManager.Format("mode_locked", stageRequire));
        banner.AsButton($"{mode}", SetLevel);
        levelPlay = list
            .Content.AddBox($"{mode}Panel", Width)
            .Hidden()
            .Column(14)
            .FitHeight()
            .With(new PopIn(0, 0.94f));
        return stage;
    }
}
