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
