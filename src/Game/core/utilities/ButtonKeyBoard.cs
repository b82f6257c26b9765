namespace Swarmwake.Game.Core;

/// <summary>Presses the button beside it from a key, as long as nothing covers the button.</summary>
public sealed class ButtonKeyBoard : Component
{
    // One key press is one click: closing a board uncovers the next button on the same key within the frame.
    private static long lastClickFrame = -1;

    public Key keyCode;

    static ButtonKeyBoard() => Statics.OnReset(() => lastClickFrame = -1);

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(keyCode) || lastClickFrame == Time.Frame)
            return;
        var button = Require<Button>();
        if (!button.IsUsable || !PhaseInput.IsTop(Entity))
            return;
        Press(button);
    }

    /// <summary>Clicks for a key, unless a key has clicked something this frame already.</summary>
    public static void Press(Button button)
    {
        if (lastClickFrame == Time.Frame)
            return;
        lastClickFrame = Time.Frame;
        button.Click();
    }
}
