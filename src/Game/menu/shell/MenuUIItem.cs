/*
 * Builds one button of the menu's tab bar and moves it between two looks. AddTo makes the plate
 * and the emblem, then an animator whose flag picks the raised clip or the rest clip, and Activate
 * sets that flag.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A tab's button, which rises out of the bar and shows its name while its tab is open.</summary>
public sealed class MenuUIItem : Component
{
    public const float Width = 150;

    private const string Flag = "activate";
    private const float Rise = 52;

    public static MenuUIItem AddTo(Entity bar, string name, Sprite icon, string textKey, Action onClick)
    {
        var item = bar.AddBox(name, Width, MenuLayout.TabBarHeight);
        var plate = item.AddImage("ui/kit/tab", Width + 26, 260).Named("Plate").At(0, -Rise + 2);
        plate.AddLabel(textKey, 32, Width + 4).At(0, -52);
        item.AddIcon(icon, 104).Named("Emblem").At(0, -4);
        // The clips find their parts by the names "Plate" and "Emblem" given above, so a rename
        // must be made in both places.
        var rest = new Clip("rest", 0.01f)
            .Key("Plate", Channel.Active, 0, 0)
            .Key("Emblem", Channel.Y, 0, 0)
            .Key("Emblem", Channel.Scale, 1, 1);
        // Both heights overshoot before they settle: the plate goes 0, 60, 52 and the emblem 0,
        // 64, 50.
        var raised = new Clip("raised", 0.24f)
            .Key("Plate", Channel.Active, 1, 1)
            .Key("Plate", Channel.Y, 0, Rise + 8, Rise)
            .Key("Emblem", Channel.Y, 0, Rise + 12, Rise - 2)
            .Key("Emblem", Channel.Scale, 1, 1.4f, 1.25f);
        item.With(new Animator(rest, raised).WithFlag(Flag, raised.Name, rest.Name)).AsButton(name, onClick);
        return item.Add<MenuUIItem>();
    }

    public void Activate(bool value) => Require<Animator>().SetBool(Flag, value);
}
