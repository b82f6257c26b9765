namespace Swarmwake.Game.Menu;

/// <summary>Which upgrade stands where in the tree. Rows count from 1.</summary>
public sealed class UpgradeTree
{
    public const int NodesPerRow = 3;

    public int rowCount;

    /// <summary>The nodes of the first rows, repeated all the way up.</summary>
    public List<GeneralUpgradeID[]> pattern = [];

    /// <summary>By row.</summary>
    public Dictionary<int, GeneralUpgradeID> specials = [];

    public static UpgradeTree Instance => Content.Load<UpgradeTree>("data/upgrade-tree.json");

    public GeneralUpgradeDatabase NodeAt(int level, int node) =>
        ResourcesData.GetGeneralUpgradeDatabase(pattern[(level - 1) % pattern.Count][node])!;

    public GeneralUpgradeDatabase? SpecialAt(int level) =>
        ResourcesData.GetGeneralUpgradeDatabase(specials.GetValueOrDefault(level));

    /// <summary>Beyond the last row there is nothing to afford.</summary>
    public bool EnoughPriceToUpgradeItem(int level, int node) =>
        level <= rowCount && UpgradePrice.Of(NodeAt(level, node), level).IsAffordable;
}
