namespace Swarmwake.Game.Menu;

/// <summary>Opens on a stage of the map: choose a difficulty and boosters, then play. Each star earned opens the next difficulty.</summary>
public sealed class BoardSelectLevel : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardSelectLevel),
        Tours = [("Stage3", "BoardSelectLevel/Close")],
    };

    private const float InnerWidth = 890;

    /// <summary>The extra damage, in percent, of a run started with a video.</summary>
    public float powerBooster = MenuTuning.Current.powerBooster;

    private readonly List<StageLevel> stageLevels = [];
    private StageStar star = null!;
    private Label stageText = null!;
    private LevelRules rules = null!;
    private RewardsList rewardsList = null!;
    private StageVignette vignette = null!;
    private Image goalPill = null!;
    private Label goal = null!;
    private BoardPurchaseInstance boosterSale = null!;
    private StageLevel? stageLevel;

    public int stage { get; private set; }

    /// <summary>Named "Play".</summary>
    public Button playButton { get; private set; } = null!;

    private int stars => ModeDefinition.Current.StarsHeld(stage) ?? 0;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardSelectLevel));
        var board = page.Add<BoardSelectLevel>();
        var frame = page.AddFrame(null, 1660, page.CloseBoard).At(0, -50);
        board.stageText = frame.Caption();
        var column = frame.AddBox("Column").Fill(0, 104, 0, 58).Column(20);

        board.vignette = StageVignette.AddTo(column, InnerWidth, 240);
        board.star = StageStar.AddTo(board.vignette, 96).At(0, 20);
        board.goalPill = GoalPill.AddTo(board.vignette, 310, out board.goal).Pin(Anchor.TopLeft, 26, 24);
        var cards = column.AddBox("Levels", InnerWidth, 250).Row(22);
        foreach (var level in Enum.GetValues<GameLevel>())
            board.stageLevels.Add(StageLevel.AddTo(cards, level, board));
        board.rules = LevelRules.AddTo(column, InnerWidth, 270);

        board.rewardsList = AddShelf(column, "rewards").AddRewardsList(580, 166).At(135, -2);
        var boosters = AddShelf(column, "level_boosters");
        BoardSelectBooster.AddTo(boosters).At(135, -2);
        boosters.Caption().Pin(Anchor.TopLeft, 26, 34);
        var status = boosters.AddText("", 30, 250, 100).Left().Pin(Anchor.BottomLeft, 26, 20);
        boosters.Entity.Add(new BoosterStatus { text = status });

        var buttons = column.AddBox("Buttons", InnerWidth, 190).Row(24);
        var video = buttons.AddVideoButton("PlayAds", null, board.PlayAds, 433, 160);
        video.Caption().Localize("level_play_power", board.powerBooster).FontSize = 40;
        // The chosen difficulty card is green too, so Enter is given to Play by name.
        board.playButton = buttons
            .AddButton("Play", "play", Tone.Green, board.Play, 433, 160)
            .OnKey(Key.Enter)
            .With(new Shiny());
        board.boosterSale = BoardPurchaseInstance.AddTo(menu);
    }

    /// <summary>The sale is off the stack, so a visit to the shop would leave it stranded behind this board.</summary>
    public void OnClose() => boosterSale.CloseBoard();

    /// <param name="title">Empty for the stage's number.</param>
    public void Setup(int stage, string title)
    {
        GameSetup.stageSelected = this.stage = stage;
        star.Setup(stars);
        stageText.Text = title.Length > 0 ? title : $"{LanguageManager.GetText("stage")} {stage}";
        vignette.Show(GameDatas.GetZoneOfStage(stage));
        ShowGoal();
        foreach (var card in stageLevels)
            card.Setup(Math.Sign((int)card.gameLevel - stars));
        SelectDefault();
    }

    /// <summary>A locked card can be looked at, but leaves the run's difficulty as it was.</summary>
    public void SelectLevel(StageLevel? stageLevel)
    {
        if (stageLevel is null)
            return;
        this.stageLevel?.Selected(false);
        (this.stageLevel = stageLevel).Selected(true);
        rewardsList.Setup(ResourcesData.GetVictoryReward(stage).GetGifts(stageLevel.gameLevel));
        if (stageLevel.IsActivate())
            GameSetup.gameLevel = stageLevel.gameLevel;
        rules.Setup(stars, stageLevel.gameLevel);
    }

    public void Play() => Launch(power: 0);

    /// <summary>Tests the card first, so that no video is watched for a run that cannot start.</summary>
    public void PlayAds()
    {
        if (ConfirmCard())
            WatchAds.WatchRewardedVideo(PlayPowerUp);
    }

    public void PlayPowerUp()
    {
        GameAnalytics.LogEventStageInforPowerAds("powerup_main_menu");
        Launch(powerBooster);
    }

    /// <summary>Spends one of each chosen booster.</summary>
    public static void SetupReduce()
    {
        foreach (var kind in Enum.GetValues<TypeBooster>().Where(BoosterKinds.IsChosen))
            kind.Add(-1);
    }

    private static Image AddShelf(Entity column, string titleKey)
    {
        var shelf = column.AddWell(InnerWidth, 220);
        shelf.AddLabel(titleKey, 36, 250, 100).Left().Pin(Anchor.Left, 26);
        return shelf;
    }

    /// <summary>
    /// A branch stage is played on waves of its own, so its board says, as the run's line under the clock will, when
    /// its boss comes; a stage of the road is told by its difficulty rows.
    /// </summary>
    private void ShowGoal()
    {
        var mode = ModeDefinition.Current;
        var shown = mode.Mode == GameMode.branch;
        goalPill.Entity.SetActive(shown);
        if (shown)
            goal.Text = ClockGoal.AtStart(mode, mode.Waves(stage));
    }

    private void SelectDefault() => SelectLevel(stageLevels[Math.Min(stars, stageLevels.Count - 1)]);

    private bool ConfirmCard()
    {
        if (stageLevel?.IsActivate() == true)
            return true;
        AudioManager.PlaySoundStatic("click_fail");
        SelectDefault();
        return false;
    }

    private void Launch(float power)
    {
        if (LoadingManager.IsSwitching)
            return;
        GameSetup.isPowerBooster = power;
        if (!ConfirmCard())
            return;
        SetupReduce();
        LoadingManager.LoadScene(GamePlayScene.Name);
    }
}
