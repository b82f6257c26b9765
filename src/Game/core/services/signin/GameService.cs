namespace Swarmwake.Game.Core;

/// <summary>Signing in as the player meets it: the busy overlay, and after a failure the offer to try again.</summary>
public static class GameService
{
    /// <param name="onFail">Runs when the player gives up.</param>
    public static void SignInService(Action? onSuccess = null, Action? onFail = null) =>
        ServiceManager.SignInService(
            Busy.Until<bool>(success =>
            {
                if (success)
                {
                    onSuccess?.Invoke();
                    EventDispatcher.PostEvent(EventID.ServiceChanged, true);
                }
                else
                    GameNotice.PushConfirm(
                        LanguageManager.GetText("notice_signIn"),
                        () => SignInService(onSuccess, onFail),
                        onFail
                    );
            })
        );

    /// <summary>Goes on at once for a player who is signed in, and otherwise signs in first.</summary>
    public static void WhenSignedIn(Action proceed, Action onFail)
    {
        if (ServiceManager.IsSignInService())
            proceed();
        else
            SignInService(() => (ServiceManager.IsSignInService() ? proceed : onFail)(), onFail);
    }
}
