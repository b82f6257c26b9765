namespace Swarmwake.Game.Data;

// The lines that describe a piece. With showNext, each value is followed by what the next level would add.
public partial class EquipmentDatabase
{
    /// <summary>The piece's plain bonuses, one to a line.</summary>
    public virtual string GetDescribes(EquipmentProperty property, bool showNext) =>
        new EquipmentLines(this, property, showNext).Brief();

    /// <summary>The bonuses and effects that the piece would have at rank <paramref name="index"/> + 1.</summary>
    public string GetDesEquipment(EquipmentProperty property, bool showNext, int index) =>
        new EquipmentLines(this, property with { rank = index + 1 }, showNext).Full();

    public string GetAddition(bool show, float value) =>
        show ? $" <color=green>({TextIcon.up}{StatText.Number(MathF.Round(value * 100) / 100)})</color>" : "";
}
