namespace Swarmwake.Game.Core;

/// <summary>Offers the store page when its screen starts and a newer version has been published.</summary>
public sealed class VersionChecker : Component
{
    public void OnGetVersion(Version? version)
    {
        if (IsDestroyed || version is null || GameVersion.Installed >= version)
            return;
        var text = LanguageManager.Format("notice_update_game", version.ToColor(new Color(1, 0, 0)));
        GameNotice.PushConfirm(text, () => Link.Open(Link.linkGame), null);
    }

    protected override void OnStart() => GameVersion.GetVersion(OnGetVersion);
}
