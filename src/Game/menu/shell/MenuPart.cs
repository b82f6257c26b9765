namespace Swarmwake.Game.Menu;

/// <summary>
/// A part of the menu that an area above the menu builds, such as the online boards with the buttons that lead to
/// them. Each is declared in a static readonly field and found in the registry; the menu scene adds them in the
/// registry's order, once the settings board is there for them to link from.
/// </summary>
public sealed class MenuPart(Action<MenuLayout, BoardSettings> addTo)
{
    public void AddTo(MenuLayout menu, BoardSettings settings) => addTo(menu, settings);
}
