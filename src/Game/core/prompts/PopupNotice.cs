/*
 * Builds a prompt whose button, Esc and Enter all just hide the page. No callback runs, and a
 * second Show while it is up overwrites the first text.
 */
namespace Swarmwake.Game.Core;

/// <summary>A message with one button.</summary>
public sealed class PopupNotice : Component, IPopup
{
    public const string Name = "NoticePopup";

    public required Label describeText;

    public static void AddTo(Entity popups)
    {
        var page = popups.AddPage(Name);
        var frame = PromptFrame.AddTo(page, "title_notice", Tone.Blue);
        frame.Buttons.AddButton("Close", "ok", Tone.Green, page.Hide).OnKey(Key.Escape).OnKey(Key.Enter);
        page.Add(new PopupNotice { describeText = frame.Message });
    }

    public void Show(string text)
    {
        Entity.SetActive(true);
        describeText.Text = text;
    }
}
