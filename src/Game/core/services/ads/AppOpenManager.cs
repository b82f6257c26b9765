namespace Swarmwake.Game.Core;

/// <summary>
/// A loading bar that holds the start button back while an app-open ad loads. The game shows no such ad, so nothing
/// starts <see cref="IELoad"/> and the bar stays hidden.
/// </summary>
public sealed class AppOpenManager : Component
{
    public required Entity button;
    public required Entity body;
    public required Slider loader;
    public required Label countText;

    public static AppOpenManager AddTo(Entity screen, Entity button)
    {
        var body = screen.AddBox("AppOpen").At(0, -670).Hidden();
        var loader = body.AddSlider("Loader", 700);
        loader.Interactable = false;
        var count = body.AddText("", 40, 700).At(0, 80);
        return screen.Add(
            new AppOpenManager
            {
                button = button,
                body = body,
                loader = loader,
                countText = count,
            }
        );
    }

    /// <param name="t">The seconds that are left of <paramref name="max"/>.</param>
    public void SetTime(float t, float max)
    {
        var done = max > 0 ? 1 - t / max : 1;
        loader.Value = done;
        countText.Text = $"{LanguageManager.GetText("loading").TrimEnd('…')}... {(int)(done * 100)}%";
    }

    public IEnumerator<Wait> IELoad()
    {
        button.SetActive(false);
        body.SetActive(false);
        yield return Wait.Until(() => ConfigLoader.loaded);

        if (RemoteConfig.GetBool(RemoteConfigID.enable_open_app_ads))
        {
            body.SetActive(true);
            var total = RemoteConfig.GetNumber(RemoteConfigID.time_load_open_app_ads);
            for (var t = total; t > 0; t -= Time.RealDelta)
            {
                SetTime(t, total);
                yield return Wait.NextFrame;
            }
            WatchAds.WatchOpenApp();
            SetTime(0, total);
        }
        button.SetActive(true);
        body.SetActive(false);
    }
}
