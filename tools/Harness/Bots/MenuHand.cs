namespace Swarmwake.Harness;

/// <summary>Gets about the menu with the pointer: presses what can be pressed, follows the tutorials and clears the screen.</summary>
internal sealed class MenuHand(TestGame game)
{
    private const float SettleSeconds = 0.4f;

    /// <summary>Longer than any pause between two steps of a tutorial.</summary>
    private const float QuietSeconds = 2;
    private const float PatienceSeconds = 90;

    private static readonly string[] WaysOut = ["Ignore", "Cancel", "Close", "Ok", "Continue"];

    public static bool IsInMenu => Scene.Current == GameMenuScene.Scene && !LoadingManager.IsSwitching;

    private static bool IsCovered => Board_UIs.Instance.IsBoardOpening() || Popup_UIs.IsPopupOpening();

    /// <summary>Fails if the buttons cannot be pressed.</summary>
    public void Press(params string[] buttons) => game.Click(buttons);

    public void Press(INode button)
    {
        UiProbe.Click(button.Entity.RequireInChildren<Button>());
        game.Advance(SettleSeconds);
    }

    /// <summary>Presses a video's button and sits through the video.</summary>
    public void Watch(INode button)
    {
        Press(button);
        game.AdvanceUntil(() => TimeGame.TimeScaleAds > 0, PatienceSeconds).Advance(SettleSeconds);
    }

    public void Wait(float seconds) => game.Advance(seconds);

    /// <summary>Closes whatever is open, and does as the pointing hand says, which may lead into a run.</summary>
    /// <param name="quietSeconds">How long nothing more must have come up.</param>
    public void Settle(float quietSeconds = QuietSeconds)
    {
        var began = Time.RealNow;
        for (var busyAt = began; IsInMenu; )
        {
            if (Time.RealNow - began > PatienceSeconds)
                throw new TimeoutException($"The menu is stuck, showing: {string.Join(" | ", UiProbe.Texts())}");
            if (FollowHand() || TakeSupplyDrop() || CloseTop())
                busyAt = Time.RealNow;
            else if (Time.RealNow - busyAt >= quietSeconds)
                return;
            game.Advance(SettleSeconds);
        }
    }

    public void CloseAll() => Settle(quietSeconds: 0);

    /// <summary>Closes the popups, and leaves the board beneath them open.</summary>
    public void ClosePopups()
    {
        for (var began = Time.RealNow; Popup_UIs.IsPopupOpening(); game.Advance(SettleSeconds))
        {
            if (Time.RealNow - began > PatienceSeconds)
                throw new TimeoutException($"A popup will not close: {string.Join(" | ", UiProbe.Texts())}");
            CloseTop();
        }
    }

    private bool FollowHand()
    {
        if (Scene.Find<Hand>() is not { } hand)
            return false;
        game.Tap(hand.Position * Screen.PixelsPerUnit);
        return true;
    }

    /// <summary>The one gift with a timer that has no button to come back to it by.</summary>
    private bool TakeSupplyDrop()
    {
        if (UiProbe.FindClickable($"{nameof(BoardSaleEquipment)}/Claim") is not { } claim)
            return false;
        Watch(claim);
        return true;
    }

    private bool CloseTop()
    {
        if (!IsCovered)
            return false;
        if (WaysOut.Select(UiProbe.FindClickable).OfType<Button>().FirstOrDefault() is { } wayOut)
            UiProbe.Click(wayOut);
        return true;
    }
}
