namespace Swarmwake.Game.Core;

/// <summary>Presses the button beside it from a key, as long as nothing covers the button.</summary>
public sealed class ButtonKeyBoard : Component
{
    // One key press is one click: closing a board uncovers the next button on the same key within the frame.
    private static long lastClickFrame = -1;

    public Key keyCode;

    /// <summary>The button that the key presses, found when created.</summary>
    public Button button = null!;

    /// <summary>The interface that the button stands in, found when created: where on it the button is tested.</summary>
    public Canvas? canvas;

    static ButtonKeyBoard() => Statics.OnReset(() => lastClickFrame = -1);

    protected override void OnCreate()
    {
        button = Require<Button>();
        canvas = Entity.GetInParent<Canvas>();
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(keyCode) || lastClickFrame == Time.Frame)
            return;
        if (!button.IsUsable || !IsUncovered())
            return;
        Press(button);
    }

    /// <summary>Nothing lies over the middle of the button, as the interface it stands in sees it.</summary>
    private bool IsUncovered() =>
        canvas is null
            ? PhaseInput.IsTop(Entity)
            : HitTest.Top(canvas.Entity.ToLocal(Position))?.IsWithin(Entity) ?? false;

    /// <summary>Clicks for a key, unless a key has clicked something this frame already.</summary>
    public static void Press(Button button)
    {
        if (lastClickFrame == Time.Frame)
            return;
        lastClickFrame = Time.Frame;
        button.Click();
    }
}
