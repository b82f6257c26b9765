namespace Swarmwake.Game.Menu;

/// <summary>
/// The try-hero, fight-boss and endless entries share one reset time and one refill (<see cref="TryHeroMode.TrialPlays"/>),
/// so whichever is shown first after midnight does the work of all three.
/// </summary>
public abstract class SharedModeEntry : ModeEntry
{
    public BoardEventTryHero boardEventTryHero = null!;

    /// <summary>The trials' refill also moves the hero trial on to its next hero.</summary>
    protected override void OnRefilled() => boardEventTryHero.ResetHero();

    /// <summary>A panel that only leads on to the mode's own board.</summary>
    protected Image AddDoorway(string board, string textKey, string buttonKey)
    {
        var card = levelPlay.AddCard(Width - 40, 300);
        card.AddLabel(textKey, 34, 830, 110).Body().Pin(Anchor.Top, 0, 24);
        var button = card.AddButton(
            "Open" + board,
            buttonKey,
            Tone.Green,
            () => Board_UIs.Instance.OpenBoard(board),
            400,
            116
        );
        button.Pin(Anchor.BottomRight, 36, 36);
        return card;
    }
}
