/*
 * Shows what the chosen merge would give. AddTo builds the card hidden, with a fixed number of
 * rows, and Setup fills it from the property that the board has already merged. The board calls
 * Setup while the main slot holds a piece, and it alone switches the card on and off.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Says what a merge would make: the piece with its rank and level, its name, and one row for each stat.</summary>
public sealed class PopupEquipmentInfo : Component
{
    private const int RowCount = 5;
    private const float RowWidth = 600;

    public required Label nameText;
    public required Label describeText;
    public required EquipmentPreview preview;

    private readonly StatRows rows = new();

    public static PopupEquipmentInfo AddTo(INode parent)
    {
        var card = parent.AddCard(1000, 264).Hidden().With(new PopIn(fromScale: 0.95f));
        var well = card.AddWell(340, 232, light: true).Pin(Anchor.Left, 18, 0);
        var preview = well.AddEquipmentPreview().Scaled(0.82f).Pin(Anchor.Top, 0, 10);
        var info = card.Entity.Add(
            new PopupEquipmentInfo
            {
                preview = preview,
                nameText = well.AddText("", 34, 316, 70).Ink().Pin(Anchor.Bottom, 0, 6),
                describeText = card.AddText("", 30, RowWidth).Body().Left().Hidden(),
            }
        );
        var list = card.AddBox("Stats", RowWidth, 240).Column(6, Anchor.Top).Pin(Anchor.Right, 30, 0);
        for (var i = 0; i < RowCount; i++)
        {
            var row = list.AddPill(RowWidth, 42).Tinted(Palette.Yellow.WithAlpha(i % 2 == 0 ? 0.28f : 0.14f));
            // The first row has its own icon because Setup puts the level limit on the first line.
            // Keep the two in step.
            row.AddIcon(i == 0 ? "ui/icons/upgrade" : "ui/icons/star", 34).Pin(Anchor.Left, 10);
            // Rows fill in the order they are added, so this has to run from top to bottom.
            info.rows.Add(row, row.AddText("", 30, RowWidth - 70, 40).Body().Left().Pin(Anchor.Left, 54, 0));
        }
        return info;
    }

    public void Setup(EquipmentDatabase database, EquipmentProperty property)
    {
        // The rank is already the merged one, so this is the limit after the merge: two pieces of
        // rank 2 give the limit of rank 3.
        var limit = $"{LanguageManager.GetText("level_limited")}: {database.GetLevelMax(property.rank)}";
        nameText.Text = database.equipmentName;
        describeText.Text = $"{limit}\n{database.GetDescribes(property, showNext: false)}";
        preview.Setup(database, property);
        // The limit takes one of the five rows. With six stats there are seven lines: rows two to
        // four show the first three stats, and the last row joins the other three.
        rows.Show(describeText.Text);
    }
}
