namespace Swarmwake.Game.Core;

/// <summary>The game's pages on the web. Either is empty until the settings name it.</summary>
public static class Link
{
    public static string linkGame => Outside.Settings.StorePage.Replace("{0}", GameVersion.Identifier);
    public static string linkPrivacy => Outside.Settings.PrivacyPage;

    /// <summary>Shows a page in the browser, or tells the player that there is none.</summary>
    public static void Open(string link)
    {
        if (link != "")
            Device.Current.OpenAddress(link);
        else
            GameNotice.PushNotice(LanguageManager.GetText("notice_noPage"));
    }
}
