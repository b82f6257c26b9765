/*
 * Runs three guides side by side: IEAction teaches the stick and later lets the boss speak,
 * IESkill stops the game for the skill button, and IETalent leads through the first talent board.
 * They share one pointing hand, and whatever the player should look at is lifted above the hand's
 * shade and lowered again afterwards. Each guide waits for the state of the game, such as an open
 * board or the boss phase, and not for the other guides.
 */
namespace Swarmwake.Game.Run;

/// <summary>
/// Guides every run of the first stage: the stick, the first talent choice, the main skill, and the boss's entrance.
/// </summary>
public sealed class GamePlayTutorial_Stage : SceneSingleton<GamePlayTutorial_Stage>
{
    private const string ExpTooltip = "DescriptionExp";
    /// <summary>
    /// Must stay above Hand.ShadeOrder, which is 1, or the lifted things would lie under the shade.
    /// </summary>
    private const int Lifted = 3;
    private const float SecondsToFirstSkillHint = 94;
    private const float SecondsIntoBossToSkillHint = 15;
    /// <summary>
    /// The order is the order of the cards on the board. IETalent points at index 1, which is
    /// magnetic here.
    /// </summary>
    private static readonly TalentID[] FirstCards = [TalentID.magnet, TalentID.magnetic, TalentID.oilBottle];

    public required Hand hand;
    public required SkillLoader buttonSkillHero;
    public required Entity expCatcherObj;

    /// <summary>Says why the game stands still during a skill hint.</summary>
    public required Entity skillSpeech;

    private static GamePlay_Controller Run => GamePlay_Controller.Instance;
    private static Wait UntilBoss => Wait.Until(static () => GamePlay_SpawnEnemies.Instance.bossAction);

    public static void AddTo(SceneBuilder scene, SceneInterface ui, Hud hud)
    {
        ui.Popups.AddExpTooltip(ExpTooltip);
        var skillSpeech = ui.Top.AddHeroSpeech(out var skillText).Hidden();
        skillText.Localize("notice_skill");
        scene
            .Add("Tutorial")
            .Add(
                new GamePlayTutorial_Stage
                {
                    hand = Hand.AddTo(ui),
                    buttonSkillHero = hud.HeroSkill,
                    expCatcherObj = hud.Exp.Entity,
                    skillSpeech = skillSpeech.Entity,
                }
            );
    }

    protected override void OnStart()
    {
        // In other modes and stages the component stays in the scene but starts no guide.
        if (!ModeDefinition.Current.IsCampaign || GameSetup.stageSelected != 1)
            return;
        StartRoutine(IEAction());
        StartRoutine(IESkill());
        StartRoutine(IETalent());
    }

    // The bubble lies over every board, so it steps aside for the pause screen.
    protected override void OnLateUpdate() =>
        skillSpeech.SetActive(TimeGame.TimeTutorial == 0 && !Board_UIs.Instance.IsBoardOpening());

    // No scene change resets this factor, and the player may quit in the middle of a hint.
    protected override void OnDestroy() => TimeGame.TimeTutorial = 1;

    /// <summary>
    /// Does nothing while the player is leaving the scene, because Open then gives null.
    /// </summary>
    private static void Say(string boardName, string textKey) =>
        Run.Open<BoardCharacterTalking>(boardName)?.Setup(LanguageManager.GetText(textKey));

    /// <summary>Holds every button for a moment, so that a hasty tap cannot skip the next step.</summary>
    private static IEnumerator<Wait> IEHoldButtons()
    {
        UIActivateTutorial.ActiveOnly(null);
        // Counted in real seconds because an open board holds game time at 0, where a wait in game
        // time would not end.
        yield return Wait.RealSeconds(0.5f);
        UIActivateTutorial.ActiveAll();
    }

    private IEnumerator<Wait> IEAction()
    {
        var stick = Joystick.Instance;
        stick.SetActive(false);
        yield return Wait.Seconds(3);
        yield return Wait.EndOfFrame;
        // Another board may be up at the start, such as the description of a harder difficulty,
        // and the bubble must not open over it.
        yield return Wait.Until(static () => !Board_UIs.Instance.IsBoardOpening() && !Popup_UIs.IsPopupOpening());

        Say(BoardCharacterTalking.Hero, "hero_talking");
        // Fetched after Say, which has opened the board by then, so that its layer can be raised
        // and later removed.
        var bubble = Board_UIs.Instance.GetBoard(BoardCharacterTalking.Hero);
        stick.SetActive(true);
        hand.Hint(stick.Position, stick.Position + new Vector2(1, 2));
        UIActivateTutorial.SetLayer(bubble, Lifted);
        UIActivateTutorial.SetLayer(stick, Lifted);
        // The first push of the stick in any direction ends the lesson. Closing the bubble then
        // lets the game move again, unless another board is open.
        yield return Wait.Until(() => stick.direction != Vector2.Zero);
        Run.CloseBoard(BoardCharacterTalking.Hero);
        hand.Off();
        UIActivateTutorial.RemoveLayer(bubble);
        UIActivateTutorial.RemoveLayer(stick);

        yield return UntilBoss;
        yield return Wait.Seconds(3);
        Say(BoardCharacterTalking.Boss, "boss_talking");
    }

    private IEnumerator<Wait> IESkill()
    {
        yield return Wait.Seconds(SecondsToFirstSkillHint);
        for (var hint = 0; hint < 2; hint++)
        {
            // Only the second hint waits for the boss. If the boss phase is already running by
            // then, that wait passes at once and just the 15 seconds remain.
            if (hint > 0)
            {
                yield return UntilBoss;
                yield return Wait.Seconds(SecondsIntoBossToSkillHint);
            }
            yield return Wait.Until(() => buttonSkillHero.condition());
            var charges = buttonSkillHero.Quantity;
            // With no charge to spend the hint could not be completed and the game would stand
            // still, so the guide ends here, including any hint still to come.
            if (charges == 0)
                yield break;
            // Besides halting the game, the 0 makes OnLateUpdate show the speech, and the 1 below
            // hides it again.
            TimeGame.TimeTutorial = 0;
            // Done as soon as a charge is used: with 2 in hand, when the count reads 1.
            yield return Wait.For(IEPointAt(buttonSkillHero.Entity, () => buttonSkillHero.Quantity < charges));
            TimeGame.TimeTutorial = 1;
        }
    }

    private IEnumerator<Wait> IETalent()
    {
        yield return Wait.Until(static () => Board_UIs.Instance.IsBoardOpening(nameof(BoardSelectTalent)));
        // The board is already open at this point; the call is made to get its component. It gives
        // null if the player is leaving.
        if (Run.Open<BoardSelectTalent>() is not { } board)
            yield break;
        // Auto-play puts the first choice off, and by then the wheel may have raised one of these to the top.
        if (FirstCards.All(talent => GamePlay_Data.GetLevelTalent(talent) < TalentDatabase.MaxLevel))
        {
            // The first deal is covered at once, so what it showed has still not been offered.
            for (var i = 0; i < FirstCards.Length; i++)
                board.GetElement(i).Withdraw();
            for (var i = 0; i < FirstCards.Length; i++)
                board.GetElement(i).Setup(FirstCards[i]);
        }
        yield return Wait.For(IEHoldButtons());
        yield return Wait.For(IEExplainExperience());
        yield return Wait.For(IEHoldButtons());

        var card = board.GetElement(1);
        // The whole card is lifted above the shade, but the hand points at the first child of its
        // button.
        yield return Wait.For(IEPointAt(card.Entity, () => board.hasSelected, card.ButtonSelect.Children[0]));
        // IEExplainExperience leaves the experience bar lifted, and it is lowered only here, once
        // a card has been chosen.
        UIActivateTutorial.RemoveLayer(expCatcherObj);
        yield return Wait.For(IEHoldButtons());
        yield return Wait.Until(() => board.ButtonContinue.IsActive);
        // The button going inactive again is what counts as the press.
        yield return Wait.For(IEPointAt(board.ButtonContinue, () => !board.ButtonContinue.IsActive));
        Attribution.SendEvent("tutorial_complete");
    }

    private IEnumerator<Wait> IEExplainExperience()
    {
        var tooltip = Popup_UIs.OpenPopup<Description>(ExpTooltip)!;
        tooltip.Setup(expCatcherObj.Position - new Vector2(0, 2), LanguageManager.GetText("notice_exp"));
        // One layer above the tooltip, so that the bar being explained is not covered by it.
        UIActivateTutorial.SetLayer(expCatcherObj, Lifted + 1);
        UIActivateTutorial.SetLayer(tooltip, Lifted);
        TimeGameCatcher.instance.Entity.SetActive(false);
        // The tooltip's own closing ends this step. The catcher switched off above must be
        // switched on again afterwards, or it would stay off.
        yield return Wait.Until(() => !tooltip.Entity.ActiveSelf);
        UIActivateTutorial.RemoveLayer(tooltip);
        TimeGameCatcher.instance.Entity.SetActive(true);
    }

    /// <summary>
    /// Lifts the target and taps at it until isDone holds, then undoes both. The spot moves only
    /// the hand; without one it points at the target itself.
    /// </summary>
    private IEnumerator<Wait> IEPointAt(Entity target, Func<bool> isDone, Entity? spot = null)
    {
        UIActivateTutorial.SetLayer(target, Lifted);
        hand.Hint((spot ?? target).Position);
        yield return Wait.Until(isDone);
        hand.Off();
        UIActivateTutorial.RemoveLayer(target);
    }
}
