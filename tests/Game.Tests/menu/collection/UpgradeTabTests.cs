/*
 * Buys nodes and specials in the upgrade tree and checks progress, balances, the notice dot and
 * the next run. Three nodes make a row and some rows have a special beside them. Nodes are paid in
 * gold or gems and specials in ancient coins. Tests that start deep in the tree write the saved
 * progress before opening the tab, and prices come from the tree itself, so they follow its
 * tuning.
 */
using static Swarmwake.Game.Tests.CollectionSteps;
using static Swarmwake.Game.Tests.MenuSteps;

namespace Swarmwake.Game.Tests;

/// <summary>Buying in the upgrade tab.</summary>
public sealed class UpgradeTabTests
{
    /// <summary>
    /// Names the node to be bought next. Buying node 0 of row 1 gives (1, 1), and after node 2 the
    /// count moves on to node 0 of row 2.
    /// </summary>
    private static (int Level, int Node) Reached =>
        (GameDatas.GetLevelGeneralUpgrade(), GameDatas.GetNodeGeneralUpgrade());

    /// <summary>
    /// Gives the amount without its currency. In the rows used here, nodes 0 and 1 cost gold and
    /// node 2 costs gems.
    /// </summary>
    private static int PriceOf(int row, int node) =>
        UpgradePrice.Of(UpgradeTree.Instance.NodeAt(row, node), row).Amount;

    [Fact]
    public void Nodes_are_bought_in_order_and_once_and_show_in_the_next_run()
    {
        using var game = new TestGame();
        // Pays for exactly three gold nodes and leaves 1, so the fourth, Row2/Node1, must be
        // refused.
        var gold = PriceOf(1, 0) + PriceOf(1, 1) + PriceOf(2, 0) + 1;
        game.WithFunds(gold, gems: PriceOf(1, 2)).OpenTree();
        // Node 1 comes before its turn here, so Buy must take nothing although the gold would do.
        game.Click("Row1/Node1", "Buy", "Close");
        Assert.Equal(gold, GameDatas.Gold);

        game.Click("Row1/Node0").DoubleClick("Buy").Press(Key.Escape);
        Assert.Equal(((1, 1), gold - PriceOf(1, 0)), (Reached, GameDatas.Gold));
        game.Click("Row1/Node0");
        Assert.False(UiProbe.CanClick("Buy"));

        game.Click("Close", "Row1/Node1", "Buy", "Row1/Node2", "Buy", "Row2/Node0");
        // The dot shows while the next node can be paid for and must go once 1 gold is left.
        Assert.True(HasDot("TabUpgrade"));
        game.Click("Buy", "Row2/Node1", "Buy");
        Assert.True(game.Shows("enough"));
        Assert.Equal(((2, 1), 1, 0), (Reached, GameDatas.Gold, GameDatas.Gem));
        Assert.False(HasDot("TabUpgrade"));

        var hero = game.HeroOfNextRun();
        var tree = UpgradeTree.Instance;
        // A node's value is the total reached at its row, not a step: the damage expected takes
        // the value of row 2 and adds nothing for row 1.
        Assert.Equal(FirstHero.GetData().damage + tree.NodeAt(2, 0).GetValue(2), hero.baseDamage, 0.01f);
        Assert.Equal(FirstHero.GetData().maxHp + tree.NodeAt(1, 1).GetValue(1), hero.hpMaximum, 0.01f);
    }

    [Fact]
    public void Too_little_gold_leads_to_the_shop_and_back_to_the_node()
    {
        using var game = new TestGame().OpenTree().Click("Row1/Node0", "Buy", "Ok");
        Assert.False(UiProbe.CanClick("GeneralUpgradePopup/Close"));

        // The popup stayed open under the shop and still holds its node, so Buy works without
        // choosing the node again.
        game.Click("BoardShop/Close");
        GameDatas.Gold = PriceOf(1, 0);
        game.Click("Buy");
        Assert.Equal((1, 1), Reached);
    }

    [Fact]
    public void A_special_waits_for_the_tree_to_reach_its_row()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: Plenty, ancientCoins: 7);
        // The tree stands before the last node of row 7 while the next special is that of row 8.
        // The coins would pay for it, so the row alone holds it back.
        GameDatas.SetLevelGeneralUpgrade(7);
        GameDatas.SetNodeGeneralUpgrade(2);
        GameDatas.SetLevelSpecialUpgrade(8);

        game.OpenTree().Click("Row8/Special", "Buy", "Close");
        Assert.Equal(7, GameDatas.AncientCoin);

        // Buying the last node of row 7 moves the tree to row 8 and opens the special. It costs 5
        // of the 7 coins, and the next special is then that of row 12.
        game.Click("Row7/Node2", "Buy", "Row8/Special").DoubleClick("Buy").Restart();
        Assert.Equal((2, 12), (GameDatas.AncientCoin, GameDatas.GetLevelSpecialUpgrade()));
        Assert.Equal(8, UpgradeTree.Instance.SpecialAt(8)!.level);
    }

    [Fact]
    public void The_first_special_opens_the_next_run_with_a_talent()
    {
        using var game = new TestGame().WithFunds(gold: 0, gems: 0, ancientCoins: 1).OpenTree();

        game.Click("Row1/Special", "Buy").HeroOfNextRun();

        game.AdvanceUntil(() => Board_UIs.Instance.IsBoardOpening("BoardSelectTalent"), seconds: 3);
    }

    [Fact]
    public void The_last_row_ends_the_tree_and_the_specials()
    {
        using var game = new TestGame().WithFunds(gold: Plenty, gems: Plenty, ancientCoins: 100);
        // Progress is put just before the last node and the last special, so one purchase of each
        // completes the tree.
        GameDatas.SetLevelGeneralUpgrade(100);
        GameDatas.SetNodeGeneralUpgrade(2);
        GameDatas.SetLevelSpecialUpgrade(100);

        game.OpenTree();
        Assert.True(UiProbe.CanClick("Row100/Node2"));
        game.Click("Row100/Node2", "Buy", "Row100/Special", "Buy");

        Assert.All(Scene.FindAll<UpgradeNode>(), node => Assert.Equal(UpgradeState.Owned, node.state));
        Assert.Equal(1, Scene.Find<TabGeneralUpgrade>()!.specialLevelProgress.FillAmount);
        Assert.False(HasDot("TabUpgrade"));
    }

    [Fact]
    public void Every_upgrade_stands_in_the_tree_and_each_purchase_improves_on_the_last()
    {
        using var game = new TestGame();
        var tree = UpgradeTree.Instance;
        // Holds the value last seen for each upgrade. A missing key reads as 0, so even the first
        // value must be above zero.
        var best = new Dictionary<GeneralUpgradeDatabase, float>();
        for (var level = 1; level <= tree.rowCount; level++)
        {
            Assert.Equal(SpecialUpgrade.IsActivateAtGeneralLevel(level), tree.SpecialAt(level) is not null);
            GeneralUpgradeDatabase?[] row =
            [
                tree.NodeAt(level, 0),
                tree.NodeAt(level, 1),
                tree.NodeAt(level, 2),
                tree.SpecialAt(level),
            ];
            foreach (var kind in row.OfType<GeneralUpgradeDatabase>())
            {
                // An upgrade without a short description counts as 1. Standing in a second row
                // would compare 1 with 1 and fail, so such an upgrade may appear once.
                var value = kind.GetShortDescribe(level) == "" ? 1 : kind.GetValue(level);
                Assert.True(value > best.GetValueOrDefault(kind), $"{kind.upgradeID} in row {level}");
                best[kind] = value;
            }
        }
        // An upgrade that stands in no row would be missing from the dictionary and make the
        // counts differ.
        Assert.Equal(ResourcesData.GetGeneralUpgradeDatabases().Count, best.Count);
    }
}
