namespace Swarmwake.Game.Data;

/// <summary>Draws one piece of equipment: its picture on a frame in the colour of its rank, the rank's letter and its level.</summary>
public sealed class EquipmentPreview : Component
{
    /// <summary>Its side in pixels. Scale it for another size.</summary>
    public const float Size = 170;

    public required Image icon;
    public required Label levelText;
    public required Label rankText;
    public required ImageUI rankUI;

    /// <summary>The colour of each rank, C first.</summary>
    public static IReadOnlyList<Tone> RankTones { get; } =
    [Tone.Grey, Tone.Green, Tone.Blue, Tone.Purple, Tone.Yellow, Tone.Red];

    public void Setup(EquipmentDatabase database, EquipmentProperty property)
    {
        icon.Sprite = database.icon;
        icon.SetNativeSize();
        levelText.Text = LanguageManager.Format("level_spaced", property.level);
        rankText.Text = EquipmentRankConverter.GetRankString(property.rank);
        rankUI.SetIndex(property.rank - 1);
    }
}

/// <summary>Builds the widget.</summary>
public static class EquipmentPreviewLayout
{
    public static EquipmentPreview AddEquipmentPreview(this INode parent)
    {
        var frame = parent.AddTile(Tone.Grey, EquipmentPreview.Size).Named("Equipment");
        return frame.Entity.Add(
            new EquipmentPreview
            {
                rankUI = frame.Entity.Add(
                    new ImageUI { updateImage = false, sprs = [.. EquipmentPreview.RankTones.Select(Palette.Face)] }
                ),
                icon = frame.AddIcon(null).At(0, 6),
                rankText = frame.AddText("", 40, 70).Left().Pin(Anchor.TopLeft, 14, 2),
                levelText = frame.AddText("", 32, EquipmentPreview.Size - 20).Right().Pin(Anchor.BottomRight, 12, 12),
            }
        );
    }

    /// <summary>The tab on top of a piece that is worn. It is no tick, because on the merge board a tick means chosen.</summary>
    public static Entity AddWornTag(this INode cell)
    {
        var tag = cell.AddPill(124, 40).Named("Worn").Tinted(Palette.Ink).Pin(Anchor.Top, 0, -26);
        tag.AddPill(116, 32).Tinted(Palette.Cream).AddLabel("equipment_worn", Label.SmallestSize, 108).Ink();
        return tag.Entity;
    }
}
