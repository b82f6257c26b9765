/*
 * Celebrates a finished merge with the two used pieces above the new one and its stats. AddTo
 * builds the page once, as part of the board, and each merge reuses it through Setup, which fills
 * it and brings it up. Closing only hides the page; the merge itself is stored by the board, right
 * after it calls Setup.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows off the piece that a merge has made, under the two that went into it.</summary>
public sealed class PopupMerge : Component
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupMerge),
        Tours =
        [
            ("TabHeroes SubTabEquipment OpenMerge Piece0 Piece1 Merge", "PopupMerge/Close BoardEquipmentMerge/Close"),
        ],
    };

    private const int RowCount = 5;
    private const float CardWidth = 860;
    private const float RowWidth = 780;

    public required EquipmentPreview main;
    public required EquipmentPreview material;
    public required EquipmentPreview result;
    public required Label describeText;
    public required Label nameText;

    private readonly StatRows rows = new();

    public static PopupMerge AddTo(Entity board)
    {
        var page = board.AddPage(nameof(PopupMerge), dim: 0.94f);
        page.AddRays(Palette.Yellow, 1000).At(0, 40).With(new PopIn(0.3f, 0.2f));
        page.AddRibbon("merge_done").At(0, 660).With(new PopIn());
        page.AddIcon("ui/icons/plus", 80).At(0, 420);
        // Hides the page without touching the board, whose slots Merge has emptied by then. Escape
        // does the same as the button.
        page.AddButton("Close", "continue", Tone.Green, page.Hide, 460).At(0, -620).OnKey(Key.Escape);

        // The card holds the new piece's name over one row for each of its stats. It is as tall as they need, and
        // grows down from under the new piece into the room left above the button.
        var room = page.AddBox("Details", CardWidth, 400).At(0, -360).Column(0, Anchor.Top);
        var card = room.AddCard(CardWidth, 0).With(new PopIn(0.45f)).Column(8).Padded(0, 22).FitHeight();
        var popup = page.Add(
            new PopupMerge
            {
                main = page.AddEquipmentPreview().At(-170, 420).With(new PopIn(0.05f)),
                material = page.AddEquipmentPreview().At(170, 420).With(new PopIn(0.15f)),
                result = page.AddEquipmentPreview().At(0, 40).Scaled(1.8f).With(new PopIn(0.3f, 2)),
                nameText = card.AddText("", 44, RowWidth, 60).Ink(),
                describeText = card.AddText("", 30, RowWidth).Body().Hidden(),
            }
        );
        // Added after the name, so that the column sets the rows beneath it. Five is how many
        // lines get a row of their own before the last one has to gather the rest.
        for (var i = 0; i < RowCount; i++)
        {
            var row = card.AddPill(RowWidth, 48).Tinted(Palette.Yellow.WithAlpha(i % 2 == 0 ? 0.28f : 0.14f));
            row.AddIcon("ui/icons/star", 40).Pin(Anchor.Left, 12);
            popup.rows.Add(row, row.AddText("", 32, RowWidth - 80, 44).Body().Left().Pin(Anchor.Left, 62, 0));
        }
        return popup;
    }

    /// <summary>
    /// Call it while the three slots still hold their pieces. Merge does so before it stores the
    /// result and cleans the board, since the result's database is needed here for the name and the
    /// stats.
    /// </summary>
    public void Setup(EquipmentMergePreview main, EquipmentMergePreview material, EquipmentMergePreview result)
    {
        Entity.SetActive(true);
        // The parameters hide the fields of the same names, so "this" picks the popup's widgets.
        // Each one draws the slot's property rather than the stored piece, which matters for the
        // result: its new rank isn't stored yet.
        this.main.Setup(main);
        this.material.Setup(material);
        this.result.Setup(result);
        nameText.Text = result.database!.equipmentName;
        // Describes the merged property: pieces of rank 2 at levels 5 and 8 are described as one
        // of rank 3 at level 8.
        describeText.Text = result.database.GetDescribes(result.property, showNext: false);
        // No limit line comes first here, so all five rows are for stats. With seven stats, the
        // fifth row joins the last three.
        rows.Show(describeText.Text);
    }
}
