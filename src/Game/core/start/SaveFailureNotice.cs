namespace Swarmwake.Game.Core;

/// <summary>
/// Tells the player when their progress stops reaching the disk, in whatever scene that happens: without it only the
/// log would know, and the player would find out at the next launch. A full disk is told once, as such: then the log
/// can't say why either.
/// </summary>
public static class SaveFailureNotice
{
    public static void Listen()
    {
        Preferences.SavingFailed += () => GameNotice.PushNotice(LanguageManager.GetText("notice_save_failing"));
        Preferences.DiskFull += () => GameNotice.PushNotice(LanguageManager.GetText("notice_disk_full"));
    }
}
