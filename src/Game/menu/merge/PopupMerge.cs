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

    public required EquipmentPreview main;
    public required EquipmentPreview material;
    public required EquipmentPreview result;
    public required Label describeText;

    public static PopupMerge AddTo(Entity board)
    {
        var page = board.AddPage(nameof(PopupMerge), dim: 0.94f);
        page.AddRays(Palette.Yellow, 1000).At(0, 40).With(new PopIn(0.3f, 0.2f));
        page.AddRibbon("merge_done").At(0, 660).With(new PopIn());
        page.AddIcon("ui/icons/plus", 80).At(0, 420);
        page.AddButton("Close", "continue", Tone.Green, page.Hide, 460).At(0, -620).OnKey(Key.Escape);
        return page.Add(
            new PopupMerge
            {
                main = page.AddEquipmentPreview().At(-170, 420).With(new PopIn(0.05f)),
                material = page.AddEquipmentPreview().At(170, 420).With(new PopIn(0.15f)),
                result = page.AddEquipmentPreview().At(0, 40).Scaled(1.8f).With(new PopIn(0.3f, 2)),
                describeText = page.AddCard(860, 290)
                    .At(0, -350)
                    .With(new PopIn(0.45f))
                    .AddText("", 42, 790, 236)
                    .Body()
                    .At(0, 4),
            }
        );
    }

    public void Setup(EquipmentMergePreview main, EquipmentMergePreview material, EquipmentMergePreview result)
    {
        Entity.SetActive(true);
        this.main.Setup(main);
        this.material.Setup(material);
        this.result.Setup(result);
        describeText.Text = result.database!.GetDescribes(result.property, showNext: false);
    }
}
