namespace Swarmwake.Game.Core;

/// <summary>Knows who the player is online. It never signs in by itself; screens do, through <see cref="GameService"/>.</summary>
public sealed class ServiceManager : SceneSingleton<ServiceManager>
{
    private ISignIn? platform;

    public static void CreateInstance()
    {
        if (InstanceOrNull is null)
            PersistentService.Create("Service-System", new ServiceManager());
    }

    public static ILocalUser GetUser() => GameSettings.TestService ? TestUser.instance : Outside.Services.SignIn;

    public static bool IsSignInService() => InstanceOrNull?.IsSignIn() ?? false;

    public static void SignInService(Action<bool> onSuccess)
    {
        if (InstanceOrNull is { } manager)
            manager.SignIn(onSuccess);
        else
            onSuccess(false);
    }

    /// <summary>Keeps the player's best score on a named leaderboard. Signed out, it does nothing and never answers.</summary>
    public static void ReportScore(string idLeaderboard, long score, Action<bool>? callback)
    {
        if (IsSignInService())
            PlatformLeaderboards.Current?.PostScore(idLeaderboard, score, callback);
    }

    /// <summary>Opens a leaderboard's board, by default the stage ranking, after trying to sign in.</summary>
    public static void ShowLeaderboardUI(string? idLeadboard = null)
    {
        void Show()
        {
            if (PlatformLeaderboards.Current is { } leaderboards)
                Board_UIs.InstanceOrNull?.OpenBoard(leaderboards.BoardFor(idLeadboard));
        }

        if (IsSignInService())
            Show();
        else
            InstanceOrNull?.SignIn(_ => Show());
    }

    public void Init() => platform = Outside.Services.SignIn;

    public bool IsSignIn() => Outside.Services.IsNetworkReachable && GetUser().authenticated;

    public void SignIn(Action<bool> onSuccess)
    {
        if (platform is not null && Outside.Services.IsNetworkReachable)
            StartRoutine(IESignIn(platform.AuthenticateAsync(), onSuccess));
        else
            onSuccess(false);
    }

    protected override void OnCreate() => Init();

    private static IEnumerator<Wait> IESignIn(Task<bool> attempt, Action<bool> onSuccess)
    {
        yield return new WaitTask(attempt);
        yield return Wait.EndOfFrame;
        onSuccess(attempt is { IsCompletedSuccessfully: true, Result: true });
    }
}
