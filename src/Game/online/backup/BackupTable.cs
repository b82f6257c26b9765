/*
 * Builds the panel and asks GameCloud for the backup's date whenever it is enabled. Both buttons
 * ask for confirmation before GameCloud is called, and the outcome comes back in a callback. A
 * finished backup refreshes the panel, while a finished restore reloads, as the save that the
 * screen was built from has been replaced.
 */
namespace Swarmwake.Game.Online;

/// <summary>The profile board's backup panel: when the last one was made, and the buttons to make and to restore one.</summary>
public sealed class BackupTable : Component
{
    public required Label idText;
    public required Label dateText;

    public static BackupTable AddTo(Entity parent)
    {
        var panel = parent.AddPanel(1010, 340).Named("BackupTable");
        panel.AddIcon("ui/icons/cloud", 120).Pin(Anchor.TopLeft, 50, 36);
        var table = panel.Entity.Add(
            new BackupTable
            {
                dateText = panel.AddText("", 38, 770).Left().Pin(Anchor.TopLeft, 190, 46),
                idText = panel.AddText("", 32, 770).Light().Literal().Left().Pin(Anchor.TopLeft, 190, 100),
            }
        );
        panel.AddButton("Backup", "backup", Tone.Green, table.Backup, 440).Pin(Anchor.BottomLeft, 50, 44);
        panel.AddButton("Recover", "restore", Tone.Blue, table.Recover, 440).Pin(Anchor.BottomRight, 50, 44);
        return table;
    }

    /// <summary>
    /// The date reads as unknown until the answer comes, and stays so when the answer is
    /// DateTime.MinValue, which stands for no backup or a failed sign-in.
    /// </summary>
    public void Setup()
    {
        ShowDate(LanguageManager.GetText("backup_unknown"));
        idText.Text = "ID:";
        GameCloud.GetLastBackup(date =>
        {
            if (date != DateTime.MinValue)
                ShowDate(date.ToString("G", LanguageManager.Culture).ToColor(Highlights.Yellow));
            // GetLastBackup signs in first if need be, so the id is read only once it has
            // answered.
            idText.Text = $"ID: {GameCloud.id}";
        });
    }

    public void Backup() =>
        GameNotice.PushConfirm(LanguageManager.GetText("notice_confirmBackup"), () => GameCloud.Backup(OnBackedUp));

    public void Recover() =>
        GameNotice.PushConfirm(LanguageManager.GetText("notice_confirmRecover"), () => GameCloud.Recover(OnRecovered));

    protected override void OnEnable() => Setup();

    private static void OnRecovered(bool success)
    {
        if (success)
            LoadingManager.Reload();
        else
            GameNotice.PushNotice(LanguageManager.GetText("notice_recoverFail"));
    }

    private void OnBackedUp(bool success)
    {
        GameNotice.PushNotice(LanguageManager.GetText(success ? "notice_backupSuccess" : "notice_backupFail"));
        // The panel may be gone by the time the answer comes: the notice still shows, but the
        // labels are then left alone.
        if (success && IsLive)
            Setup();
    }

    private void ShowDate(string date) => dateText.Text = $"{LanguageManager.GetText("last_backup")}: {date}";
}
