namespace Swarmwake.Game.Online;

/// <summary>
/// What the operator can type into the gift-code field: their code, for the developer switches, or their code, an
/// underscore and a player's id, for that player's backup. With no code in the settings there is neither.
/// </summary>
public static class OperatorInput
{
    /// <summary>False when the text is not meant for the operator.</summary>
    public static bool TryHandle(string text)
    {
        var code = Outside.Settings.OperatorCode;
        if (code == "")
            return false;
        if (text == code)
        {
            GameSettings.SetValue(openMap: true, testService: true, testButton: true);
            LoadingManager.Reload();
            return true;
        }
        if (!text.Contains(code + "_"))
            return false;

        if (text.Replace(code + "_", "") is { Length: > 0 } playerId)
            GameCloud.RecoverAsOperator(playerId, OnRecovered);
        return true;
    }

    private static void OnRecovered(bool success)
    {
        if (!success)
            GameNotice.PushNotice(LanguageManager.GetText("notice_noDataBackup"));
    }
}
