namespace Swarmwake.Game.Menu;

/// <summary>
/// A side mode's poster in a list. It is locked below a stage, unfolds the mode's panel when tapped, counts down to
/// midnight, and then gives the day's plays back.
/// </summary>
public abstract class ModeEntry : Component
{
    public const int PlaysPerDay = 3;

    /// <summary>A saved count of plays held to a day's, so that a restore gives no more than an entry does.</summary>
    public static SavedValue ADaysPlays(string key) => SavedValue.Amount(key, most: PlaysPerDay);

    public const float Width = 960;

    public Entity levelPlay = null!;
    public int stageRequire;

    /// <summary>The mode's own declaration of when its plays come back and how.</summary>
    private DailyAllowance daily = null!;

    public GameMode Mode { get; private set; }

    private CountDown timer = null!;
    private Label timeText = null!;
    private Entity toastDefuse = null!;
    private Entity chevron = null!;

    /// <summary>The list that it scrolls when it unfolds; the first entry has no need to.</summary>
    protected ScrollRectFixed? srcollEvent;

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

        // Limited to its range, the world position is the top for a poster in the screen's upper half, else the bottom.
        if (levelPlay.ActiveSelf)
            srcollEvent?.SetPosition(Position);
    }

    /// <summary>Also runs when the countdown ends: another entry that shares the reset time may have been first.</summary>
    public void TimeSetup()
    {
        var remaining = daily.ResetTime - Clock.Now;
        if (remaining <= TimeSpan.Zero)
        {
            ResetPlayCount();
            return;
        }
        // A wait is never longer than to the next midnight, even when the clock was set back after the refill: once it
        // runs out the stored time is asked again.
        timer.Action(remaining.BoundedBy(TimeSpan.FromDays(1)), OnTime, TimeSetup);
        Refresh();
    }

    public void ResetPlayCount()
    {
        daily.ResetTime = Clock.Today.AddDays(1);
        daily.Refill(PlaysPerDay);
        OnRefilled();
        TimeSetup();
    }

    public void OnTime(TimeSpan remaining) =>
        timeText.Text = $"{LanguageManager.GetText("challenge_time_end")}: {remaining.Display()}";

    /// <summary>Shows what a refill changed beyond the counts, which <see cref="Refresh"/> shows.</summary>
    protected virtual void OnRefilled() { }

    protected virtual void Refresh() { }

    protected override void OnEnable() => TimeSetup();

    /// <summary>Builds the entry's poster, a button named after the mode, and its folded panel.</summary>
    protected ModePoster AddTo(ScrollRectFixed list, GameMode mode, ModePoster poster)
    {
        Mode = mode;
        stageRequire = MenuTuning.Current.stageRequire[mode];
        daily =
            ModeDefinition.Of(mode).Daily
            ?? throw new InvalidOperationException($"The {mode} mode has an entry but declares no plays of the day.");
        var root = list.Content.AddBox("Entry").With(this);
        var picture = poster.AddTo(root);
        root.Sized(Width, picture.Rect().Height).AsButton($"{mode}", SetLevel);
        root.AddImage("ui/kit/round", 580, 196).Tinted(Palette.Ink.WithAlpha(0.5f)).Pin(Anchor.TopLeft, 20, 20);
        root.AddLabel($"mode_name_{mode}", 64, 540).Left().Pin(Anchor.TopLeft, 40, 26);
        root.AddLabel($"mode_blurb_{mode}", 33, 540, 90).Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 40, 116);

        var open = root.AddBox("Open").Fill().With(new ButtonGameMode { stageRequire = stageRequire });
        timeText = AddStatus(open, "ui/icons/clock");
        timer = root.Add<CountDown>();
        chevron = open.AddIcon(Tone.Green.Disc(), 96)
            .Pin(Anchor.BottomRight, 24, 22)
            .AddIcon("ui/icons/down", 60)
            .At(0, 2)
            .Entity;
        if (GameDatas.StageCurrent < stageRequire)
        {
            picture.Add(new UiGroup { Grey = 1 });
            AddStatus(root, "ui/icons/lock").Localize("mode_opens_at", stageRequire);
        }

        toastDefuse = ToastEventController.AddTo(root, LanguageManager.Format("mode_locked", stageRequire));
        levelPlay = list
            .Content.AddBox($"{mode}Panel", Width)
            .Hidden()
            .Column(14)
            .FitHeight()
            .With(new PopIn(0, 0.94f));
        return poster;
    }

    private static Label AddStatus(Entity poster, Sprite icon)
    {
        var pill = poster.AddPill(440, 60).Tinted(Palette.Ink).Pin(Anchor.BottomLeft, 34, 26);
        pill.AddIcon(icon, 70).Pin(Anchor.Left, -6, 2);
        return pill.AddText("", 32, 350).Left().Pin(Anchor.Left, 72);
    }
}
