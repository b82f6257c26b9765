/*
 * Builds the rows of the upgrade tree and colours each from the saved progress, which is a pair:
 * the row reached and the number of nodes bought in it. The Rows template calls Build once per
 * level, and Build creates the nodes and keeps them in items from left to right. Setup then
 * compares that pair with the row's own level and hands each node its state, at the start and
 * again after each node event.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A row of the tree, named "Row" and its level: its number, "Node0" to "Node2" on a bar, and perhaps a "Special".</summary>
public sealed class GeneralUpgradeElement : Component
{
    public const float Height = 240;
    public const float LevelX = -462;
    public const float SpecialX = 400;
    private const float MiddleNodeX = -70;
    private const float NodeStep = 214;

    /// <summary>All the rows, the first at the bottom, centred on the root.</summary>
    public static readonly Template Rows = new(
        "UpgradeRows",
        root =>
        {
            var count = UpgradeTree.Instance.rowCount;
            root.Sized(Screen.Width, count * Height);
            // Offsets are measured from the middle: with 100 rows, row 1 stands at (1 - 50.5) *
            // 240 = -11880 and row 100 at +11880.
            for (var level = 1; level <= count; level++)
                Build(root.AddBox($"Row{level}").At(0, (level - (count + 1) / 2f) * Height), level);
        }
    );

    public required int level;
    public Label levelText = null!;
    public ImageMaterial levelBg = null!;
    public Image progress = null!;
    public readonly List<ItemGeneralUpgradeElement> items = [];

    /// <summary>
    /// A row below the reached one counts as fully bought. In the reached row, with one node
    /// bought, i - bought gives -1, 0 and 1: owned, next and locked.
    /// </summary>
    public void Setup()
    {
        var reached = GameDatas.GetLevelGeneralUpgrade();
        var isLocked = reached < level;
        var bought = level < reached ? items.Count : GameDatas.GetNodeGeneralUpgrade();
        levelBg.SetFloat(MaterialValues.Grey, isLocked ? 1 : 0);
        // The bar runs from the first node's centre to the last one's, so one node bought gives 0,
        // two give a half and three fill it.
        progress.FillAmount = isLocked ? 0 : (bought - 1f) / (items.Count - 1);
        for (var i = 0; i < items.Count; i++)
            items[i].Setup(isLocked ? UpgradeState.Locked : (UpgradeState)Math.Sign(i - bought));
    }

    protected override void OnStart()
    {
        Setup();
        // The node event is enough, because a purchase writes the node each time, and after the
        // level when a row is completed.
        Redraw.On(Setup, EventID.NodeGeneralUpgrade);
    }

    private static void Build(Entity entity, int level)
    {
        var tree = UpgradeTree.Instance;
        var row = entity.Sized(Screen.Width, Height).Add(new GeneralUpgradeElement { level = level });
        row.AddImage("ui/kit/round", 690, Height - 20).At(MiddleNodeX, -6).Tinted(Palette.Slate.WithAlpha(0.28f));
        var disc = row.AddIcon(Tone.Yellow.Disc(), 96).At(LevelX, 0);
        row.levelBg = disc.Entity.Add<ImageMaterial>();
        row.levelText = disc.AddText($"{level}", 40, 80).At(0, 3);
        row.AddBar(Tone.Yellow, NodeStep * 2, 30, out row.progress).At(MiddleNodeX, 0);

        for (var i = 0; i < UpgradeTree.NodesPerRow; i++)
        {
            var node = new ItemGeneralUpgradeElement { database = tree.NodeAt(level, i), level = level };
            // The node joins its box before Build, which reads the entity's name and adds children
            // to it. The centres are at -284, -70 and 144.
            row.AddBox($"Node{i}").At(MiddleNodeX + (i - 1) * NodeStep, 0).Add(node).Build();
            row.items.Add(node);
        }
        // The special stays out of items, so it does not count towards the bar, and it redraws
        // itself on its own events.
        if (tree.SpecialAt(level) is { } special)
            row.AddBox("Special")
                .At(SpecialX, 0)
                .Add(new SpecialUpgradeElement { database = special, level = level })
                .Build();
    }
}
