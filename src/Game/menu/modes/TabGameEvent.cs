/*
 * Fills the events tab with a card for each entry of EventEntry.All and three figures on its
 * stage.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The tab of the daily events.</summary>
public sealed class TabGameEvent() : ModeTab(nameof(BoardEvent), "notice_requireUnlockChallenge")
{
    public static void AddTo(MenuLayout menu)
    {
        // The tab opens at the lowest stage that any of these modes asks for, so the list must not
        // be empty.
        var stage = new TabGameEvent().AddTo(
            menu.Tab(MenuTab.Events),
            "events_title",
            Tone.Blue,
            Palette.Cyan,
            [.. EventEntry.All.Select(entry => (entry.Mode, entry.Icon))]
        );
        stage.AddFigure("enemies/ghost", 1.6f).At(-290, 20);
        stage.AddFigure("enemies/mimic", 1.6f).At(290, 10).FlipX = true;
        stage.AddFigure("heroes/kanika", 1.9f).At(0, -20).With(new UiFigureMachine());
    }
}
