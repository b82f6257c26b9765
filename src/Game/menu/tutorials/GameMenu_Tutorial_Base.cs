namespace Swarmwake.Game.Menu;

/// <summary>
/// Leads the player from button to button. While one is hinted no other works, so a hint that cannot be followed
/// gives up, and the rest of its chain with it.
/// </summary>
public abstract class GameMenu_Tutorial_Base : Component
{
    private const int LiftOrder = 3;
    private const float SecondsBeforeHand = 0.5f;

    /// <summary>How long a hinted button may be hidden, disabled or covered.</summary>
    private const float PatienceSeconds = 2;

    /// <summary>How long the hand shows the way from a button that was tapped in vain to the one hinted.</summary>
    private const float ShowWaySeconds = 2;

    /// <summary>How far from the hinted button, in world units, the note stands that answers a tap in vain.</summary>
    private const float NoteDistance = 2.4f;

    public required Hand hand;

    /// <summary>Ways out that stay live beside every hinted button, so that Settings always answers.</summary>
    public Button[] escapes = [];

    /// <summary>The boards that the ways out open: while one is open, the hint waits and the menu is free.</summary>
    private static readonly string[] EscapeBoards = [nameof(BoardSettings)];

    private bool isLost;

    /// <summary>The last button that was tapped while suspended.</summary>
    private Button? refused;

    /// <summary>Something inside the hinted button that stays in the shade while the button is lifted.</summary>
    private INode? shaded;

    protected override void OnEnable() => Button.Refused += OnRefused;

    protected override void OnDisable() => Button.Refused -= OnRefused;

    public Routine HintButton(Button button, Func<bool> condition) => StartRoutine(IEHint(button, condition));

    protected static bool IsOn(MenuTab tab) => Menu.Instance.tabSelected == Menu.Instance.GetTab(tab);

    protected static bool IsOpen(string board) => Board_UIs.Instance.IsBoardOpening(board);

    /// <param name="alsoLive">Buttons that lead away from the step, such as the cross of the board it is on.</param>
    protected Wait Hint(Button? button, Func<bool> condition, params Button[] alsoLive) =>
        Wait.For(IEHint(button, condition, alsoLive));

    /// <summary>A hint with a note that stands so many world units from its button.</summary>
    protected Wait Hint(Button button, Func<bool> condition, string noteKey, Vector2 offset) =>
        Wait.For(IEExplain(button, condition, noteKey, offset));

    private IEnumerator<Wait> IEExplain(Button button, Func<bool> condition, string noteKey, Vector2 offset)
    {
        var note = Description.Show(button.Position + offset, LanguageManager.GetText(noteKey))!;
        UIActivateTutorial.SetLayer(note, LiftOrder);
        yield return Hint(button, condition);
        UIActivateTutorial.RemoveLayer(note);
        note.Entity.Hide();
    }

    private IEnumerator<Wait> IEHint(Button? button, Func<bool> condition, params Button[] alsoLive)
    {
        isLost |= button is null;
        if (isLost || condition())
            yield break;

        button!.Entity.GetInParent<ScrollView>()?.CenterOn(button.Entity);
        // The ways out lie under any board: lifted, they would stand over it.
        var covered = Board_UIs.Instance.IsBoardOpening();
        var board = BoardOf(button);
        Button[] ways = [.. covered ? [] : escapes, .. alsoLive, .. BoardCross(board, button)];
        Lift(button, ways);
        var (handDue, lastInReach, strayed) = (Time.RealNow + SecondsBeforeHand, Time.RealNow, false);
        // A tap on any other button says at once why nothing happens, and the hand shows the way from there.
        var tapAgainAt = double.PositiveInfinity;
        refused = null;
        while (!condition() && !isLost)
        {
            // A board opened by a way out, such as Settings, has the whole menu until it is closed again.
            if (strayed != IsAway())
            {
                strayed = !strayed;
                if (strayed)
                    Release(button, ways);
                else
                    Lift(button, ways);
                handDue = Time.RealNow + SecondsBeforeHand;
            }
            if (strayed || (button.IsUsable && PhaseInput.IsTop(button.Entity)))
                lastInReach = Time.RealNow;
            if (!strayed && lastInReach >= handDue && !hand.Entity.ActiveSelf)
                hand.Hint(button.Position);
            if (!strayed && refused is { } tapped && tapped != button)
            {
                ShowTheWay(tapped, button);
                tapAgainAt = Time.RealNow + ShowWaySeconds;
            }
            else if (!strayed && Time.RealNow >= tapAgainAt)
            {
                hand.Hint(button.Position);
                tapAgainAt = double.PositiveInfinity;
            }
            refused = null;
            // A player who leaves the board of the step leaves the tutorial at once.
            isLost =
                Time.RealNow - lastInReach > PatienceSeconds
                || Popup_UIs.IsPopupOpening(PopupNotice.Name)
                || (board is not null && !Board_UIs.Instance.IsBoardOpening(board));
            yield return Wait.NextFrame;
        }
        if (!strayed)
            Release(button, ways);
    }

    /// <summary>Says that the hinted button comes first, unless a note of the step already stands there.</summary>
    private void ShowTheWay(Button tapped, Button button)
    {
        hand.Hint(tapped.Position, button.Position);
        if (Popup_UIs.IsPopupOpening(Description.Name))
            return;
        // Above a button in the lower half, so that a note for the tab bar stays on the screen.
        var offset = new Vector2(0, button.Position.Y < 0 ? NoteDistance : -NoteDistance);
        var note = Description.Show(button.Position + offset, LanguageManager.GetText("tutorial_tap_hand_first"));
        if (note is not null)
            UIActivateTutorial.SetLayer(note, LiftOrder);
    }

    private void OnRefused(Button button) => refused = button;

    /// <summary>
    /// Keeps part of the next hinted button under the shade. It is held there only while the button is lifted: a
    /// board opened by a way out must cover it like the rest of the menu.
    /// </summary>
    protected void KeepInShade(INode? part) => shaded = part;

    private static bool IsAway() => EscapeBoards.Any(IsOpen);

    /// <summary>The open board that the button is on, if any.</summary>
    private static Entity? BoardOf(Button button)
    {
        for (var page = button.Entity.Parent; page is not null; page = page.Parent)
            if (Board_UIs.Instance.IsBoardOpening(page))
                return page;
        return null;
    }

    /// <summary>The cross of the board, so that Esc can still leave it.</summary>
    private static IEnumerable<Button> BoardCross(Entity? board, Button button) =>
        board?.GetAllInChildren<Button>().Where(other => other.Entity.Name == "Close" && other != button) ?? [];

    /// <summary>Lifts the button and the ways out over the shade, and suspends every other button.</summary>
    private void Lift(Button button, Button[] ways)
    {
        UIActivateTutorial.SetLayer(button, LiftOrder);
        if (shaded is not null)
            UIActivateTutorial.SetLayer(shaded, Hand.ShadeOrder - 1);
        UIActivateTutorial.ActiveOnly(button);
        foreach (var way in ways)
        {
            way.IsSuspended = false;
            UIActivateTutorial.SetLayer(way, LiftOrder);
        }
    }

    private void Release(Button button, Button[] ways)
    {
        UIActivateTutorial.RemoveLayer(button);
        if (shaded is not null)
            UIActivateTutorial.RemoveLayer(shaded);
        foreach (var way in ways)
            UIActivateTutorial.RemoveLayer(way);
        UIActivateTutorial.ActiveAll();
        hand.Off();
    }
}
