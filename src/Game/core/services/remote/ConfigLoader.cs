namespace Swarmwake.Game.Core;

/// <summary>The first scene's one job: bring the remote values in, then show the start screen whatever came of it.</summary>
public sealed class ConfigLoader : Component
{
    public static readonly Scene FirstScene = new("Boot", scene => scene.Add("ConfigLoader").Add<ConfigLoader>());

    public static bool loaded;

    static ConfigLoader() => Statics.OnReset(() => loaded = false);

    /// <summary>Fetches and activates the remote values. A step that fails leaves the defaults in force.</summary>
    public static IEnumerator<Wait> IEFetch()
    {
        var remote = Outside.Services.RemoteValues;
        yield return new WaitTask(remote.SetDefaultsAsync(RemoteConfig.Defaults));
        yield return new WaitTask(remote.FetchAsync(cacheAge: TimeSpan.Zero));
        yield return new WaitTask(remote.ActivateAsync());

        Log.Info($"{remote.AllValues.Count} remote values");
        foreach (var (key, value) in remote.AllValues)
            Log.Info($"{key}: {value.StringValue}");
        ConfigLoaderValue.canReduceSpeedMovementEnemy = RemoteConfig.GetBool(
            RemoteConfigID.reduce_speed_movement_enemy
        );
        ConfigLoaderValue.openBannerA = RemoteConfig.GetBool(RemoteConfigID.open_banner_A);
        ConfigLoaderValue.openBannerB = RemoteConfig.GetBool(RemoteConfigID.open_banner_B);
        ConfigLoaderValue.openAdsTalent3 = RemoteConfig.GetBool(RemoteConfigID.open_ads_talent_3);

        loaded = true;
    }

    protected override void OnStart() => StartRoutine(IELoad());

    private static IEnumerator<Wait> IELoad()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(IEFetch());
        Scene.Load("GameStart");
    }
}
