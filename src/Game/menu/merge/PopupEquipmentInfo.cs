namespace Swarmwake.Game.Menu;

/// <summary>Says what a merge would make.</summary>
public sealed class PopupEquipmentInfo : Component
{
    public required Label nameText;
    public required Label describeText;

    public static PopupEquipmentInfo AddTo(INode parent)
    {
        var card = parent.AddCard(1000, 264).Hidden().With(new PopIn(fromScale: 0.95f));
        return card.Entity.Add(
            new PopupEquipmentInfo
            {
                nameText = card.AddWell(340, 200, light: true).Pin(Anchor.Left, 26, 4).AddText("", 48, 310, 180).Ink(),
                describeText = card.AddText("", 38, 580, 226).Body().Left().Pin(Anchor.Right, 24, 4),
            }
        );
    }

    public void Setup(EquipmentDatabase database, EquipmentProperty property)
    {
        var limit = $"{LanguageManager.GetText("level_limited")}: {database.GetLevelMax(property.rank)}";
        nameText.Text = database.equipmentName;
        describeText.Text = $"{limit}\n{database.GetDescribes(property, showNext: false)}";
    }
}
