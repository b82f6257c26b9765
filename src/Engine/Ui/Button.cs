namespace Swarmwake.Engine.Ui;

/// <summary>Calls back when it is pressed and released.</summary>
public class Button : Control
{
    static Button() => Statics.OnReset(() => Refused = null);

    public event Action? Clicked;

    /// <summary>A button that would have worked but for its suspension was clicked, so that its owner can say why not.</summary>
    public static event Action<Button>? Refused;

    /// <summary>Acts as if clicked, provided that it is usable. It may be covered.</summary>
    public void Click()
    {
        if (IsUsable)
            Activate();
        else if (IsSuspended && IsLive && Interactable)
            Refused?.Invoke(this);
    }

    public override void OnClick(PointerEvent pointer) => Click();

    protected virtual void Activate() => Clicked?.Invoke();
}
