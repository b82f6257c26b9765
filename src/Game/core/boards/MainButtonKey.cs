namespace Swarmwake.Game.Core;

/// <summary>
/// Enter presses the main button of whatever is in front: the front popup, or else the top board. The main button is
/// its one green button in view; a price button spends, so it is never pressed by a key. A board that gives Enter to a
/// button of its own keeps it.
/// </summary>
public static class MainButtonKey
{
    private const string MainFace = "ui/kit/button_green";

    public static void Update()
    {
        if (!Input.WasPressed(Key.Enter))
            return;
        if (Front() is not { } front || HasOwnEnter(front))
            return;
        if (front.GetAllInChildren<Button>().FindAll(IsMain) is [var main])
            ButtonKeyBoard.Press(main);
    }

    /// <summary>The popup in front, if one with a live button is open; else the top board.</summary>
    public static Entity? Front()
    {
        if (Popup_UIs.InstanceOrNull is { } popups)
            foreach (var popup in popups.Entity.Children.AsEnumerable().Reverse())
                if (popup.ActiveSelf && popup.GetAllInChildren<Button>().Exists(IsLive))
                    return popup;
        return Board_UIs.InstanceOrNull?.boardsActive is [.., var top] ? top : null;
    }

    private static bool IsLive(Button button) => button.IsUsable && PhaseInput.IsTop(button.Entity);

    private static bool IsMain(Button button) =>
        IsLive(button) && button.Entity.Get<Image>()?.Sprite?.Name == MainFace && button.Entity.Find("Price") is null;

    private static bool HasOwnEnter(Entity front) =>
        front
            .GetAllInChildren<ButtonKeyBoard>()
            .Exists(key => key.keyCode == Key.Enter && IsLive(key.Entity.Require<Button>()));
}
