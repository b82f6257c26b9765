/*
 * Stages the HUD, boards, result screens, clocks and tutorial steps of a run. Most scripts start
 * from MidRun, which launches a run, gives it talents and fixed numbers, and keeps level-up
 * choices from covering the field; the tutorial steps after the first start from PastStickHint on
 * stage 1 instead. A script then opens a board, ends the run or clicks, and advances time until
 * the moment to show. The scripts work on the game's static data and live instances, so each must
 * launch its run before touching either.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The HUD, the twelve boards of a run and the steps of the first stage's tutorial.</summary>
internal static class RunBoardShots
{
    /// <summary>
    /// Read anew on each use, since each script launches its own run and a kept reference could
    /// belong to an earlier one.
    /// </summary>
    private static GamePlay_Controller Controller => GamePlay_Controller.Instance;

    /// <summary>
    /// Only builds the list; no script runs here. The two spreads at the end grow with the declared
    /// modes, by two results and one clock for each.
    /// </summary>
    public static IEnumerable<Shot> All() =>
        [
            new("run/hud", () => MidRun().Steer(new Vector2(1, 0.5f)).Advance(0.3f)),
            new("run/hud-left", ShowLeftHandedHud),
            new("run/boss-warning", () => Announce(waves => waves.bossWarning)),
            new("run/stage-clear", () => Announce(waves => waves.stageClearObj)),
            new("run/last-foes", () => Announce(waves => waves.lastFoesObj)),
            new("run/fightboss", ShowBossUnderSide),
            new("run/dark-intro", () => TestRun.Play(mode: GameMode.darkDungeon).Advance(1.5f)),
            new("run/board/talent", () => OfferTalents()),
            new("run/board/talent-picked", () => OfferTalents().Click("Card1/Select").Advance(0.25f)),
            new("run/board/talent-super", ShowSuperTalent),
            new("run/board/pause", () => MidRun().Click("Pause").Advance(1)),
            new("run/board/wheel", () => SpinWheel().Advance(5.1f)),
            new("run/board/wheel-detail", () => SpinWheel().Click("Skip").Advance(2)),
            new("run/board/revive", ShowRevive),
            new("run/board/victory", () => End(GameMode.normal, victory: true)),
            new("run/board/victory-doubled", () => End(GameMode.goldTown, victory: true).Click("Double").Advance(6)),
            new("run/board/victory-veryhard", ShowRichestVictory),
            new("run/board/defeat", () => End(GameMode.normal, victory: false)),
            new("run/board/arena", () => End(GameMode.arena, victory: false)),
            new("run/board/endless", () => End(GameMode.endless, victory: false)),
            new("run/board/rules", () => TestRun.Play(level: GameLevel.veryhard).Advance(1.5f)),
            new("run/tutorial/1-stick", () => TestRun.Play(stage: 1).Advance(5.4f)),
            new("run/tutorial/2-experience", () => FirstLevelUp()),
            new("run/tutorial/3-card", ShowCardHint),
            new("run/tutorial/4-skill", ShowSkillHint),
            new("run/tutorial/5-boss", ShowBossSpeech),
            .. EveryModesEnd(),
            .. EveryModesClock(),
        ];

    /// <summary>The clock of each declared mode, which counts down on a stage and up elsewhere.</summary>
    private static IEnumerable<Shot> EveryModesClock() =>
        Registered
            .All<ModeDefinition>()
            .Select(mode => new Shot(
                $"run/clock/{mode.Mode}",
                () =>
                {
                    var run = MidRun(mode.Mode, stage: StageOf(mode));
                    // Only some modes open with a board to close, so the button is probed first
                    // and the others go straight on.
                    if (UiProbe.CanClick("Close"))
                        run.Game.Click("Close").Advance(1);
                    // A boss fight's run time stands at nought throughout, and a choice that came meanwhile would
                    // hide the clock.
                    if (mode.Opening == WaveOpening.bossFight)
                        GamePlay_Data.TimeGame = TimeSpan.Zero;
                    // MidRun does this too, but plays nine seconds afterwards, in which a choice
                    // can come up again. The routines are stopped and the board closed before time
                    // moves on, so that nothing covers the clock.
                    Scene.Find<ExpCatcher>()!.StopAllRoutines();
                    GamePlay_Controller.Instance.CloseBoard(nameof(BoardSelectTalent));
                    run.Advance(1.1f);
                }
            ));

    /// <summary>How a run of each declared mode ends, won and lost, so that no mode's result board goes unseen.</summary>
    private static IEnumerable<Shot> EveryModesEnd() =>
        Registered
            .All<ModeDefinition>()
            .SelectMany(mode =>
                new[] { true, false }.Select(victory => new Shot(
                    $"run/mode/{mode.Mode}-{(victory ? "won" : "lost")}",
                    () => EndAfterRules(mode, victory)
                ))
            );

    /// <summary>Ends a run of the mode once the rules that some modes open with have been read.</summary>
    private static void EndAfterRules(ModeDefinition mode, bool victory)
    {
        // Unlike End, this asks StageOf for a stage where the mode has a map and closes an opening
        // board before the result comes up.
        var run = MidRun(mode.Mode, stage: StageOf(mode));
        if (UiProbe.CanClick("Close"))
            run.Game.Click("Close").Advance(1);
        Controller.EndGame(victory);
        run.Advance(2);
    }

    /// <summary>The middle stage of the road where the mode has a map there, else the first stage where it has one.</summary>
    private static int StageOf(ModeDefinition mode) =>
        mode.Map(MiddleStage) is not null
            ? MiddleStage
            : Enumerable.Range(1, ResourcesData.GetMapDatabases().Count).First(stage => mode.Map(stage) is not null);

    /// <summary>
    /// Tried first by StageOf, and the stage of each MidRun and End that names no other.
    /// </summary>
    private const int MiddleStage = 5;

    /// <summary>
    /// Gives a run in full swing, nine seconds after its numbers were set. A mode without a map on
    /// the middle stage needs a stage from StageOf.
    /// </summary>
    private static TestRun MidRun(GameMode mode = GameMode.normal, Action? save = null, int stage = MiddleStage)
    {
        // Adding to a null delegate gives just the second one, so save may be left out. When
        // given, it runs first, and a StageCurrent it sets is overwritten by the stage parameter.
        var setup = save + (() => GameDatas.StageCurrent = stage);
        var run = TestRun.Play(mode: mode, stage: stage, save: setup).Undying();
        // Six talents at mixed levels, so that the pause and result boards have something to list.
        run.WithTalent(TalentID.sawBlade, 3).WithTalent(TalentID.lightning, 2).WithTalent(TalentID.magnet);
        run.WithTalent(TalentID.andorAttack, 4).WithTalent(TalentID.oilBottle, 6).WithTalent(TalentID.bracer, 2);
        GamePlay_Data.Level = 7;
        // Closes a choice that is already open, then stops the routines that would hand out more.
        // Experience is set only after that, so it brings up no board over the field.
        GamePlay_Controller.Instance.CloseBoard(nameof(BoardSelectTalent));
        Scene.Find<ExpCatcher>()!.StopAllRoutines();
        (GamePlay_Data.Exp, GamePlay_Data.Gold, GamePlay_Data.CountEnemiesKilled) = (2300, 1240, 486);
        // The run time is put at 2:30 before the last nine seconds are played.
        GamePlay_Data.TimeGame = TimeSpan.FromSeconds(150);
        return run.Advance(9);
    }

    /// <summary>A boss under the side buttons, whose name slides clear of them.</summary>
    private static void ShowBossUnderSide()
    {
        var run = TestRun.Start(mode: GameMode.fightboss, stage: 3).Undying();
        run.AddTameBoss("Boss3", 3.6f, -1.5f);
        run.Advance(1.5f);
    }

    /// <summary>
    /// The side is set through the save callback, not on a HUD that already stands. The clicks then
    /// put several buttons in their used state within one picture.
    /// </summary>
    private static void ShowLeftHandedHud()
    {
        var run = TestRun.Start(mode: GameMode.endless, save: () => GameDatas.uiGamePlayAnchorLeft = true);
        run.Click("healAds").Advance(6).Click("Speed").Click("HeroSkill").Advance(4).Click("DroneHint").Advance(0.7f);
    }

    /// <summary>
    /// The banner comes as a selector, not as an entity, because it must be read from the spawner
    /// of the run that MidRun has just launched.
    /// </summary>
    private static void Announce(Func<GamePlay_SpawnEnemies, Entity> banner)
    {
        var run = MidRun();
        banner(GamePlay_SpawnEnemies.Instance).SetActive(true);
        run.Advance(1);
    }

    /// <summary>
    /// Uses the run it is given, as the tutorial does with its stage 1 run, or else a fresh MidRun.
    /// </summary>
    private static TestRun OfferTalents(TestRun? run = null)
    {
        run ??= MidRun();
        // One point more than the level needs, so the bar stands full behind the board.
        GamePlay_Data.Exp = GamePlay_Data.ExpMax + 1;
        // The mid-run setup stopped the bar's hand-out of choices, so the board is opened as a level-up opens it.
        Controller.Open<BoardSelectTalent>()?.Init();
        return run.Advance(0.9f);
    }

    /// <summary>
    /// The saw blade goes to level 5 here instead of MidRun's 3, so that its card offers the step
    /// after that. The board has to be open before its cards can be found and set.
    /// </summary>
    private static void ShowSuperTalent()
    {
        var run = OfferTalents(MidRun().WithTalent(TalentID.sawBlade, 5));
        var board = Scene.Find<BoardSelectTalent>()!;
        // The three cards are set over whatever the board drew, so the picture does not depend on
        // chance.
        board.GetElement(0).Setup(TalentID.sawBlade);
        board.GetElement(1).Setup(TalentID.andorAttack);
        board.GetElement(2).Setup(TalentID.heal);
        run.Advance(0.9f);
    }

    /// <summary>
    /// The box is picked by a direct call, without waiting for the hero to touch it. The run is
    /// returned with no time passed, so the caller chooses between watching the wheel turn and
    /// clicking Skip.
    /// </summary>
    private static TestRun SpinWheel()
    {
        var run = MidRun();
        run.Spawn(Pickups.SpinBox, run.Hero.Position).Require<TalentSpinBox>().Pick();
        return run;
    }

    private static void ShowRevive()
    {
        var run = MidRun(save: () => ResourcesData.GetHeroDatabase(HeroID.hero4)!.Unlock());
        // The hero of a MidRun is undying, so the fall is called directly instead of being left to
        // damage.
        run.Hero.Require<Base_TakeDamage>().KnockedDown();
        run.Advance(5);
    }

    /// <summary>
    /// For modes that have a map on the given stage and no rules to close first; EndAfterRules
    /// handles the rest.
    /// </summary>
    private static TestRun End(GameMode mode, bool victory, int stage = MiddleStage)
    {
        var run = MidRun(mode, stage: stage);
        Controller.EndGame(victory);
        return run.Advance(2);
    }

    private static void ShowRichestVictory()
    {
        // Stages count from 1, so the number of maps is also the last stage. The run is won at
        // once, without MidRun's talents or numbers.
        var run = TestRun.Start(stage: ResourcesData.GetMapDatabases().Count, level: GameLevel.veryhard);
        Controller.EndGame(true);
        run.Click("Double").Advance(6);
    }

    /// <summary>
    /// Waits for the stick hint, then steers up and lets go, which is what the hint asks for. The
    /// later tutorial steps build on this.
    /// </summary>
    private static TestRun PastStickHint() =>
        TestRun.Play(stage: 1).Undying().Advance(3.5f).Steer(Planar.Up).Steer(Vector2.Zero);

    /// <summary>
    /// Waits for the popup itself instead of a fixed time, then 0.6 seconds more so that it is not
    /// caught while appearing.
    /// </summary>
    private static TestRun FirstLevelUp() =>
        OfferTalents(PastStickHint()).AdvanceUntil(() => Popup_UIs.IsPopupOpening("DescriptionExp"), 2).Advance(0.6f);

    /// <summary>
    /// The tap dismisses the experience popup, after which the hint on the card can come up.
    /// </summary>
    private static void ShowCardHint() => FirstLevelUp().Game.Tap(Vector2.Zero).Advance(1.1f);

    /// <summary>
    /// Without waves nothing disturbs the wait for the tutorial time to reach exactly zero.
    /// </summary>
    private static void ShowSkillHint() =>
        PastStickHint().WithoutWaves().AdvanceUntil(() => TimeGame.TimeTutorial == 0, 100).Advance(0.4f);

    private static void ShowBossSpeech()
    {
        var run = PastStickHint().WithoutWaves();
        // Raised by hand, because the waves that would lead up to the boss are switched off.
        GamePlay_SpawnEnemies.Instance.bossAction = true;
        // Taken once the boss has popped in and said all of it, not while the board still fades in.
        run.AdvanceUntil(
                () =>
                    Scene
                        .FindAll<BoardCharacterTalking>()
                        .Exists(board => board.Entity is { Name: BoardCharacterTalking.Boss, IsActive: true }),
                100
            )
            .Advance(4);
    }
}
