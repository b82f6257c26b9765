namespace Swarmwake.Engine.Ui;

/// <summary>Calls back when it is pressed and released.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Acts as if clicked, provided that it is usable. It may be covered.</summary>
    public void Click()
    {
        if (IsUsable)
            Activate();
    }

    public override void OnClick(PointerEvent pointer) => Click();

    protected virtual void Activate() => Clicked?.Invoke();
}
