namespace Swarmwake.Game.Core;

/// <summary>
/// Tells the player when their progress stops reaching the disk, in whatever scene that happens: without it only the
/// log would know, and the player would find out at the next launch.
/// </summary>
public static class SaveFailureNotice
{
    public static void Listen() =>
        Preferences.SavingFailed += () => GameNotice.PushNotice(LanguageManager.GetText("notice_save_failing"));
}
