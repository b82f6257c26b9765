namespace Swarmwake.Game.Menu;

/// <summary>The special beside a row. Specials are bought in order, each once the tree has reached its row.</summary>
public sealed class SpecialUpgradeElement : UpgradeNode
{
    /// <summary>The saved pointer after the last special.</summary>
    public const int AllBought = -1;

    public override Tone Tone => Tone.Purple;

    public override void Select() => board.OnSelectItem(this);

    public void Setup()
    {
        var next = GameDatas.GetLevelSpecialUpgrade();
        if (GameDatas.GetLevelGeneralUpgrade() < level)
            Setup(UpgradeState.Locked);
        else
            Setup(next == AllBought ? UpgradeState.Owned : (UpgradeState)Math.Sign(level - next));
    }

    protected override void OnStart()
    {
        Setup();
        Redraw.On(Setup, EventID.LevelGeneralUpgrade, EventID.LevelSpecialUpgrade);
    }

    protected override void Advance() =>
        GameDatas.SetLevelSpecialUpgrade(SpecialUpgrade.GetNextLevel(GameDatas.GetLevelSpecialUpgrade()));
}
