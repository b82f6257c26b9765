/*
 * Builds one button of the sub-tab bar and keeps its dot and tone current. Enabling the button
 * works out the dot through SetNoti, while Activate hides the dot and picks the tone for the
 * selected or unselected state.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A sub-tab's button, named "SubTab" and its type. That of the equipment has a dot for unseen pieces.</summary>
public sealed class HeroMenuButtonTab : Component
{
    public required ImageUI imageUI;
    public required Entity noti;
    public typeTab typeTabChoose;

    public static HeroMenuButtonTab AddTo(INode bar, typeTab type, Sprite icon, Action onClick)
    {
        var button = bar.AddButton($"SubTab{type}", $"collection_tab_{type}", icon, Tone.Slate, onClick, 340, 100);
        return button.Entity.Add(
            new HeroMenuButtonTab
            {
                imageUI = button.WithTones(Tone.Slate, Tone.Yellow),
                noti = button.AddDot().Hidden().Entity,
                typeTabChoose = type,
            }
        );
    }

    public void SetNoti()
    {
        // The flag counts only while at least one piece is owned, because Any over an empty list
        // is false.
        if (typeTabChoose != typeTab.Equipment)
            noti.SetActive(false);
        else if (OwnedPiece.All().Any(piece => GameDatas.notificationEquipment || piece.Property.isnew < 0))
            noti.SetActive(true);
    }

    public void Activate(bool value)
    {
        // Cleared whatever value is, so switching to another sub-tab drops the flag as well.
        if (typeTabChoose == typeTab.Equipment)
            GameDatas.notificationEquipment = false;
        noti.SetActive(false);
        imageUI.SetIndex(value ? 1 : 0);
    }

    protected override void OnEnable() => SetNoti();
}
