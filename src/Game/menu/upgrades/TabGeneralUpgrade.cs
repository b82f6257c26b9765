/*
 * Holds the scrolling tree, its two progress rails and the popups that sell its upgrades. OnCreate
 * builds the tree and fills the fields that OnStart, OnBegin and Offer rely on. A tapped node
 * calls OnSelectItem, which opens the popup for its kind; once the price is paid, the node moves
 * the saved progress on and calls Celebrate. The rails and rows follow through events, not through
 * direct calls from the purchase.
 */
namespace Swarmwake.Game.Menu;

/// <summary>
/// The page of the upgrade tree, which grows upwards. Its hundred rows are built when it is first opened, so that they
/// cost the menu's loading nothing.
/// </summary>
public sealed class TabGeneralUpgrade : Component, IMenuItem, INotice
{
    /// <summary>After these the next node may have become affordable, or no longer be.</summary>
    public static readonly EventID[] DotEvents = [EventID.GoldChanged, EventID.GemChanged, EventID.NodeGeneralUpgrade];

    /// <summary>
    /// Scales the scroll position in OnBegin: with 100 rows, (level - 3) / 94 is 0 at row 3, 0.5 at
    /// row 50 and 1 at row 97.
    /// </summary>
    private const int RowsInView = 6;
    private const float TitlesHeight = 64;
    private const float Margin = 50;

    public Image levelProgress = null!;
    public Image specialLevelProgress = null!;
    public ScrollRectFixed scrollRect = null!;

    /// <summary>The popup of the tree's nodes.</summary>
    public required UpgradePopup upgradePopup;

    /// <summary>The popup of the specials, which stand too near the edge for it to be centred on them.</summary>
    public required UpgradePopup specialUpgradePopup;

    private UpgradeBurst upgradeObj = null!;

    public static int maxLevel => UpgradeTree.Instance.rowCount;

    /// <summary>
    /// The popups go under a separate entity, so they exist as soon as the page is added, even
    /// while the tree is not yet built.
    /// </summary>
    public static TabGeneralUpgrade AddTo(Entity page, Entity popups) =>
        page.Add(
            new TabGeneralUpgrade
            {
                upgradePopup = UpgradePopup.AddTo(popups, UpgradePopup.GeneralPage, shift: 0),
                specialUpgradePopup = UpgradePopup.AddTo(popups, UpgradePopup.SpecialPage, shift: -1),
            }
        );

    /// <summary>Glides until the row that the player has reached is in the middle.</summary>
    public void OnBegin() =>
        scrollRect.SetPosition(
            new Vector2(0, (GameDatas.GetLevelGeneralUpgrade() - RowsInView / 2f) / (maxLevel - RowsInView))
        );

    /// <summary>
    /// The node's type picks the overload, and with it the popup.
    /// </summary>
    public void OnSelectItem(ItemGeneralUpgradeElement item) => Offer(upgradePopup, item);

    public void OnSelectItem(SpecialUpgradeElement item) => Offer(specialUpgradePopup, item);

    public void GeneralSetup() => levelProgress.FillAmount = ShareBelow(GameDatas.GetLevelGeneralUpgrade());

    public void SpecialSetup()
    {
        var next = GameDatas.GetLevelSpecialUpgrade();
        // AllBought is -1, not a row, so it is caught before ShareBelow could turn it into a
        // negative share.
        specialLevelProgress.FillAmount = next == SpecialUpgradeElement.AllBought ? 1 : ShareBelow(next);
    }

    /// <summary>
    /// Looks at the next tree node alone; a special that could be paid for does not count.
    /// </summary>
    public bool NoticeActivate() =>
        UpgradeTree.Instance.EnoughPriceToUpgradeItem(
            GameDatas.GetLevelGeneralUpgrade(),
            GameDatas.GetNodeGeneralUpgrade()
        );

    /// <summary>
    /// One burst serves the whole tree and is moved to the node before it plays.
    /// UpgradeNode.LevelUp calls this after the progress has been saved.
    /// </summary>
    public void Celebrate(UpgradeNode bought)
    {
        upgradeObj.Position = bought.Position;
        upgradeObj.Play();
        AudioManager.PlaySoundStatic("upgrade_level_hero");
    }

    protected override void OnCreate() => Entity.AddChild("Tree", BuildTree);

    protected override void OnStart()
    {
        GeneralSetup();
        SpecialSetup();
        Redraw.On(GeneralSetup, EventID.LevelGeneralUpgrade);
        Redraw.On(SpecialSetup, EventID.LevelSpecialUpgrade);
    }

    /// <summary>
    /// Row 1 gives 0 and the last row 1, since a rail spans the gaps between rows: 100 rows have 99
    /// gaps, and row 34 gives 33 / 99, a third.
    /// </summary>
    private static float ShareBelow(int level) => (level - 1f) / (maxLevel - 1);

    private static Image AddRail(Entity content, float x, Color color)
    {
        // One row shorter than the content's rows together, so that it runs from the centre of the
        // first row to the centre of the last.
        var rail = content.AddPill(34, (maxLevel - 1) * GeneralUpgradeElement.Height).At(x, 0).Tinted(Palette.Ink);
        var fill = rail.AddColor(color).Fill(8);
        fill.FillMode = FillMode.FromBottom;
        return fill;
    }

    private void Offer(UpgradePopup popup, UpgradeNode item)
    {
        // The popup copies the node's position once, so a list that was still gliding would carry
        // the node away from its marker.
        scrollRect.StopMovement();
        popup.Setup(item);
    }

    private void BuildTree(Entity tree)
    {
        tree.Fill();
        tree.AddImage("ui/kit/white", 250, tree.Rect().Height)
            .Pin(Anchor.Right, 15)
            .Tinted(Palette.Purple.WithAlpha(0.16f));
        var view = tree.AddBox("Scroll").Fill(0, TitlesHeight, 0, 0);
        // Tall enough for the rows and a margin at both ends: 100 rows make 24100. It is pinned to
        // the bottom, where row 1 is.
        var content = view.AddBox("Content", Screen.Width, maxLevel * GeneralUpgradeElement.Height + Margin * 2)
            .Pin(Anchor.Bottom);
        scrollRect = view.Add(new ScrollRectFixed { Content = content.Rect() });
        levelProgress = AddRail(content, GeneralUpgradeElement.LevelX, Palette.Yellow);
        specialLevelProgress = AddRail(content, GeneralUpgradeElement.SpecialX, Palette.Purple);
        content.AddChild(GeneralUpgradeElement.Rows);
        // Lies inside the content, so that it scrolls along with the node it celebrates.
        upgradeObj = UpgradeBurst.AddTo(content, 480);

        var titles = tree.AddImage("ui/kit/white", Screen.Width, TitlesHeight).Tinted(Palette.Ink).Pin(Anchor.Top);
        titles.AddLabel("upgrade_general", 32, 660).Tinted(Palette.Yellow).At(-70, 0);
        titles.AddLabel("upgrade_special", 32, 250).Tinted(Palette.Purple).At(GeneralUpgradeElement.SpecialX, 0);
    }
}
