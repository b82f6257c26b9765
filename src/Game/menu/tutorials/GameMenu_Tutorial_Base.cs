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

    public required Hand hand;

    private bool isLost;

    public Routine HintButton(Button button, Func<bool> condition) => StartRoutine(IEHint(button, condition));

    protected static bool IsOn(MenuTab tab) => Menu.Instance.tabSelected == Menu.Instance.GetTab(tab);

    protected static bool IsOpen(string board) => Board_UIs.Instance.IsBoardOpening(board);

    protected Wait Hint(Button? button, Func<bool> condition) => Wait.For(IEHint(button, condition));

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

    private IEnumerator<Wait> IEHint(Button? button, Func<bool> condition)
    {
        isLost |= button is null;
        if (isLost || condition())
            yield break;

        button!.Entity.GetInParent<ScrollView>()?.CenterOn(button.Entity);
        UIActivateTutorial.SetLayer(button, LiftOrder);
        UIActivateTutorial.ActiveOnly(button);
        var (handDue, lastInReach) = (Time.RealNow + SecondsBeforeHand, Time.RealNow);
        while (!condition() && !isLost)
        {
            if (button.IsUsable && PhaseInput.IsTop(button.Entity))
                lastInReach = Time.RealNow;
            if (lastInReach >= handDue && !hand.Entity.ActiveSelf)
                hand.Hint(button.Position);
            isLost = Time.RealNow - lastInReach > PatienceSeconds || Popup_UIs.IsPopupOpening(PopupNotice.Name);
            yield return Wait.NextFrame;
        }

        UIActivateTutorial.RemoveLayer(button);
        UIActivateTutorial.ActiveAll();
        hand.Off();
    }
}
