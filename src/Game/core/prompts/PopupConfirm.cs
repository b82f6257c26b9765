/*
 * Show stores an action for each answer and switches the page on. A button, or Esc for cancel,
 * runs the matching action through Answer, which then hides the page unless that action called
 * Show again.
 */
namespace Swarmwake.Game.Core;

/// <summary>A question with two buttons. A second question replaces the first.</summary>
public sealed class PopupConfirm : Component, IPopup
{
    public const string Name = "ConfirmPopup";

    public required Label describeText;

    private Action? callback;
    private Action? cancel;
    private int timesShown;

    public static void AddTo(Entity popups)
    {
        var page = popups.AddPage(Name);
        var frame = PromptFrame.AddTo(page, "title_confirm", Tone.Yellow);
        var popup = page.Add(new PopupConfirm { describeText = frame.Message });
        frame.Buttons.AddButton("Cancel", "cancel", Tone.Red, popup.OnCancel, 380).OnKey(Key.Escape);
        frame.Buttons.AddButton("Ok", "ok", Tone.Green, popup.OnOk, 380);
    }

    public void Show(string text, Action? callback, Action? cancel)
    {
        Entity.SetActive(true);
        (describeText.Text, this.callback, this.cancel) = (text, callback, cancel);
        timesShown++;
    }

    public void OnOk() => Answer(callback);

    public void OnCancel() => Answer(cancel);

    // An answer may ask the next question, which must stay up.
    private void Answer(Action? action)
    {
        // After the first Show the count is 1. If the action asks another question it becomes 2,
        // no longer equals the 1 saved here, and the page stays up.
        var answered = timesShown;
        action?.Invoke();
        if (answered == timesShown)
            Entity.SetActive(false);
    }
}
