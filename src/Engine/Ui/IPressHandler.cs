namespace Swarmwake.Engine.Ui;

/// <summary>Hears of presses on its element, or on a descendant that has no such handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Always follows a press, wherever the pointer is by then and even if the element was hidden.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the pressed element, unless a drag took the press away.</summary>
    void OnClick(PointerEvent pointer) { }
}
