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

    public void OnExpChanged()
    {
        expBar.FillAmount = GamePlay_Data.Exp / (float)GamePlay_Data.ExpMax;
        highlightObj.SetActive(true);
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

    /// <summary>Hands out <paramref name="count"/> choices one after another, each once the one before has closed.</summary>
    public IEnumerator<Wait> IESelectTalent(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Until(MayOffer);
            if (GamePlay_Controller.Instance.endGame)
                yield break;
            GamePlay_Controller.Instance.Open<BoardSelectTalent>()?.Init();
        }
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

    // A box can open the wheel in the very frame that a choice closes, before the next choice of the row comes.
    // Opening that choice over the wheel or its list would stop their routines, and the wheel would stand still
    // until skipped, so the choice waits for them to close.
    private static bool MayOffer() =>
        !GamePlay_LoadCharacter.Instance.hero.Require<Hero_Skill>().IsSkilling
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardSelectTalent))
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentSpin))
        && !Board_UIs.Instance.IsBoardOpening(nameof(BoardTalentDetail));
}
