namespace Swarmwake.Game.Run;

/// <summary>The experience bar. It also hands out one talent choice for every level gained.</summary>
public sealed class ExpCatcher : Component
{
    public required Label levelText;
    public required Image expBar;

    /// <summary>The bar's glint at a gain. It hides itself.</summary>
    public required Entity highlightObj;

    /// <summary>The level up to which choices have been handed out.</summary>
    private int levelCurrent = 1;

    /// <summary>An upgrade grants a choice as the run begins.</summary>
    private bool selectAwake;

    /// <summary>Choices earned whose board has yet to open.</summary>
    private int choicesOwed;

    /// <summary>A routine is handing out the owed choices; levels gained meanwhile join it.</summary>
    private bool offering;

    public void OnExpChanged()
    {
        expBar.FillAmount = GamePlay_Data.Exp / (float)GamePlay_Data.ExpMax;
        highlightObj.SetActive(GamePlay_Data.Exp > 0);
    }

    public void OnLevelChanged()
    {
        var (level, run) = (GamePlay_Data.Level, GamePlay_Controller.Instance);
        levelText.Text = $"{level}";
        // Levels gained in auto-play are kept for the first level-up after it.
        if ((level > 1 || selectAwake) && !run.endGame && !run.autoControl)
        {
            StartRoutine(IESelectTalent(level - levelCurrent));
            levelCurrent = level;
        }
        EventDispatcher.PostEvent(EventID.LevelIncrease);
    }

    protected override void OnCreate() =>
        selectAwake =
            ResourcesData.HasUpgrade(GeneralUpgradeID.selectTalentImediate)
            && (GameSetup.stageSelected > 1 || !ModeDefinition.Current.IsCampaign);

    protected override void OnStart()
    {
        GamePlay_Data.Instance.onExpChanged += OnExpChanged;
        GamePlay_Data.Instance.onLevelChanged += OnLevelChanged;
        // The run state has yet to go from level 0 to 1, and that step then counts as a level gained.
        if (selectAwake)
            OnLevelChanged();
    }

    // Covering the wheel or its list would stop their routines for good. A fallen hero has no use for a talent, and
    // the revive board is on its way.
    private static bool MayOffer() =>
        GamePlay_LoadCharacter.Instance.hero is { IsActive: true } hero
        && !hero.Require<Hero_Skill>().IsSkilling
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardSelectTalent))
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentSpin))
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentDetail));

    /// <summary>
    /// Hands out choices one after another, each once the one before has closed. The first waits for a stretch of
    /// play after the last stop; the rest of the row follow at once, as one stop, and so does whatever waited for it.
    /// </summary>
    private IEnumerator<Wait> IESelectTalent(int count)
    {
        choicesOwed += Math.Max(0, count);
        if (offering || choicesOwed == 0)
            yield break;
        offering = true;
        var stretch = PlayStretch.InstanceOrNull;
        stretch?.ChoiceDue = true;
        // The choice that an upgrade grants belongs to the run's first moment, whatever else opens then.
        if (GamePlay_Data.Level > 1)
            yield return Wait.Until(static () => MayOffer() && PlayStretch.MayInterrupt);
        // A level gained in the frame that the last board closes in still belongs to this row.
        while (choicesOwed > 0)
        {
            yield return Wait.Until(MayOffer);
            if (GamePlay_Controller.Instance.endGame)
                yield break;
            choicesOwed--;
            GamePlay_Controller.Instance.Open<BoardSelectTalent>()?.Init();
            yield return Wait.Until(static () => !Board_UIs.Instance.IsBoardOpening(nameof(BoardSelectTalent)));
        }
        offering = false;
        stretch?.ChoicesDone();
    }
}
