namespace Swarmwake.Game.Core;

/// <summary>Tells the player when the save was found damaged. The start screen shows once a launch, and so does this.</summary>
public sealed class SaveRecoveryNotice : Component
{
    protected override void OnStart()
    {
        if (Preferences.Recovery != SaveRecovery.None)
            GameNotice.PushNotice(LanguageManager.GetText($"notice_save_{Preferences.Recovery}"));
    }
}
