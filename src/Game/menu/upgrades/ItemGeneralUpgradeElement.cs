namespace Swarmwake.Game.Menu;

/// <summary>One of the three nodes of a row, which are bought from left to right.</summary>
public sealed class ItemGeneralUpgradeElement : UpgradeNode
{
    public override Tone Tone =>
        database.upgradeID switch
        {
            GeneralUpgradeID.increaseDamage => Tone.Orange,
            GeneralUpgradeID.increaseHp => Tone.Green,
            _ => Tone.Blue,
        };

    public override void Select() => board.OnSelectItem(this);

    protected override void Advance()
    {
        var node = (GameDatas.GetNodeGeneralUpgrade() + 1) % UpgradeTree.NodesPerRow;
        if (node == 0)
            GameDatas.SetLevelGeneralUpgrade(GameDatas.GetLevelGeneralUpgrade() + 1);
        GameDatas.SetNodeGeneralUpgrade(node);
    }
}
