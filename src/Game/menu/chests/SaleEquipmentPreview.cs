/*
 * EquipmentPack makes one of these from Widget for each entry and calls Setup, which fills the
 * picture and count and keeps the description for ShowInfo to push on a tap.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A piece of a pack on offer. A tap tells what it gives.</summary>
public sealed class SaleEquipmentPreview : Component
{
    private const float Size = 230;

    public static readonly Template Widget = new("SaleEquipment", Build);

    public required Label countText;
    public required EquipmentPreview preview;
    public string describe = "";

    public void Setup(EquipmentDatabase kind, EquipmentProperty property, int count)
    {
        // Worked out now for this rank and level, since a tap has only the stored text to show.
        describe = kind.GetDescribes(property, showNext: false);
        preview.Setup(kind, property);
        countText.Text = $"{count}";
    }

    public void ShowInfo() => GameNotice.PushNotice(describe);

    private static void Build(Entity root)
    {
        // The shared preview is scaled by the ratio of the two sizes, so a change of Size resizes
        // the picture along with its cell.
        var preview = root.Sized(Size, Size)
            .AddEquipmentPreview()
            .Scaled(Size / EquipmentPreview.Size)
            .With(new Shiny());
        preview.levelText.Hidden();
        var count = root.AddBox("Count", 120, 56).Pin(Anchor.BottomRight, 20, 18).Row(0, Anchor.Right);
        count.AddText("x", 40);
        var widget = root.Add(new SaleEquipmentPreview { preview = preview, countText = count.AddText("", 44) });
        root.AsButton("Piece", widget.ShowInfo);
    }
}
