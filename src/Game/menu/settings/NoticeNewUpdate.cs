namespace Swarmwake.Game.Menu;

/// <summary>Shows the news once after each update.</summary>
public sealed class NoticeNewUpdate : Component
{
    private const string SaveKey = "VersionSaved";

    public required Entity panel;

    public void CheckNewUpdate()
    {
        // A fresh install has no news, but must remember its version to notice the next.
        var isFirstStart = !Version.TryParse(SavePrefs.GetString(SaveKey), out var saved);
        var isNew = !isFirstStart && GameVersion.Installed > saved;
        if (isFirstStart || isNew)
            SavePrefs.SetString(SaveKey, GameVersion.Installed.ToString());
        panel.SetActive(isNew);
        if (isNew)
            GameNotice.PushNotice(LanguageManager.GetText("notice_new_version"));
    }

    protected override void OnStart() => CheckNewUpdate();
}
