/*
 * Asks the player to choose and hands the answer to whoever set the popup up. AddTo builds the
 * page with its buttons bound to Ignore and Continue, and Setup stores the two callbacks. Either
 * button passes its own callback to Answer, which runs it and hides the popup.
 */
namespace Swarmwake.Game.Menu;

/// <summary>After a lost run, offers to take the player to the upgrades.</summary>
public sealed class PopupRemindUpgrade : Component, IPopup
{
    public static readonly MenuBoard Listing = new() { Name = nameof(PopupRemindUpgrade) };

    private Action? onIgnore;
    private Action? action;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Popups.AddPage(nameof(PopupRemindUpgrade));
        var popup = page.Add<PopupRemindUpgrade>();
        var frame = page.AddFrame("remind_upgrade_title", 1000, popup.Ignore, 920);
        var stage = frame.AddWell(820, 440).Pin(Anchor.Top, 0, 120).Clipping();
        stage.AddRays(Palette.Green, 760);
        stage.AddBox("Hero").At(0, -180).Scaled(1.6f).Add<SelectedHeroFigure>();
        foreach (var (x, y, size) in new[] { (-260, -40, 150), (260, 30, 130), (-170, 120, 80), (300, -120, 80) })
            stage.AddIcon("ui/icons/upgrade", size).At(x, y).With(new Sway(1.2f) { Move = new(0, 16) });
        frame.AddLabel("remind_upgrade_text", 40, 800, 170).Light().Pin(Anchor.Top, 0, 590);
        var buttons = frame.AddBox("Buttons", 820, 130).Row(30).Pin(Anchor.Bottom, 0, 66);
        buttons.AddButton("Ignore", "remind_upgrade_later", Tone.Slate, popup.Ignore, 340);
        buttons.AddButton("Continue", "remind_upgrade_go", Tone.Green, popup.Continue, 440);
    }

    /// <summary>
    /// Replaces both callbacks, so none is left from an earlier showing; with null, a button only
    /// hides the popup.
    /// </summary>
    public void Setup(Action? onIgnore, Action? action) => (this.onIgnore, this.action) = (onIgnore, action);

    public void Ignore() => Answer(onIgnore);

    public void Continue() => Answer(action);

    private void Answer(Action? answer)
    {
        // The callback runs while the popup is still active, and the popup is hidden after it.
        answer?.Invoke();
        Entity.SetActive(false);
    }
}
