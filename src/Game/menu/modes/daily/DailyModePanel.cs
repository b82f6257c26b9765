namespace Swarmwake.Game.Menu;

/// <summary>The three difficulty cards of a mode that has a few plays a day for each.</summary>
/// <param name="definition">The mode, whose runs are all played on its one stage.</param>
public abstract class DailyModePanel(ModeDefinition definition) : Component
{
    private readonly GameMode mode = definition.Mode;
    private readonly int stage = definition.LaunchStage;

    public readonly List<DailyModeCard> stageLevels = [];
    public GameLevel gameLevel;

    public GameMode Mode => mode;

    /// <summary>The stage that the mode's runs are scaled to.</summary>
    public int Stage => stage;

    public abstract VictoryReward Reward { get; }

    /// <summary>What the mode's definition counts; only a win uses a play up.</summary>
    public int PlaysLeft(GameLevel level) => ModeDefinition.Of(mode).Plays(level).Left ?? 0;

    public void Setup() => stageLevels.ForEach(card => card.Selected(false));

    public void SelectLevel(DailyModeCard card)
    {
        Setup();
        gameLevel = card.gameLevel;
        card.SetupReward();
    }

    public void Play()
    {
        if (PlaysLeft(gameLevel) <= 0)
            return;
        GameSetup.PrepareSideMode(mode, stage, gameLevel);
        LogPlay();
        LoadingManager.LoadScene(GamePlayScene.Name);
    }

    internal List<TCard> AddCards<TCard>(Entity panel)
        where TCard : DailyModeCard, new()
    {
        panel.Add(this);
        foreach (var level in Enum.GetValues<GameLevel>())
            stageLevels.Add(new TCard { gameLevel = level }.AddTo(this));
        return [.. stageLevels.Cast<TCard>()];
    }

    protected abstract void LogPlay();

    protected override void OnCreate() => Setup();
}
