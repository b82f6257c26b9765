namespace Swarmwake.Game.Online;

/// <summary>The player's one backup in the database. Each operation signs in first if need be.</summary>
public static class GameCloud
{
    public const string packupPath = "Backup/";

    public static string id => ServiceManager.GetUser().id;

    private static string StampPath => $"{packupPath}{id}/{nameof(Stamped.LastBackup)}";

    public static bool IsSignin() => ServiceManager.IsSignInService();

    /// <summary>Snapshot and stamp replace the old backup in one write, so a failure leaves that one whole.</summary>
    public static void Backup(Action<bool> complete) =>
        GameService.WhenSignedIn(
            () =>
            {
                var snapshot = new Stamped { LastBackup = Clock.Now };
                snapshot.LoadData();
                Records.Write(packupPath + id, snapshot, complete);
            },
            () => complete(false)
        );

    /// <summary>Replaces the save with the backup. The caller then reloads the scene.</summary>
    public static void Recover(Action<bool> complete) =>
        GameService.WhenSignedIn(() => Restore(id, asOperator: false, complete), () => complete(false));

    /// <summary>Puts another player's backup on this device. A server allows that only with the operator's key.</summary>
    public static void RecoverAsOperator(string playerId, Action<bool> complete)
    {
        if (NodePath.IsKey(playerId))
            Restore(playerId, asOperator: true, complete);
        else
            complete(false);
    }

    /// <summary>Answers the local time of the backup, or the minimum date when there is none to be had.</summary>
    public static void GetLastBackup(Action<DateTime> complete) =>
        GameService.WhenSignedIn(
            () =>
                DatabaseManager.DownloadDatabase(
                    StampPath,
                    stamp => complete(JsonParse.FromJson<DateTime>(stamp?.RawJson))
                ),
            () => complete(DateTime.MinValue)
        );

    /// <summary>Dates the stored backup anew.</summary>
    public static void PushLastBackup()
    {
        if (IsSignin())
            DatabaseManager.UploadDatabase(StampPath, Clock.Now);
    }

    private static void Restore(string playerId, bool asOperator, Action<bool> complete) =>
        Records.Read(
            packupPath + playerId,
            BackupStruct.Parse,
            read =>
            {
                var dropped = read.Value?.ForceData();
                if (dropped > 0)
                    TellOfDropped(dropped.Value, now: asOperator);
                complete(dropped is not null);
            },
            asOperator
        );

    /// <summary>
    /// Tells the player that part of a backup was left out. A player's restore is followed by a new scene, which would
    /// close the notice at once, so it waits for that; the operator's is not.
    /// </summary>
    private static void TellOfDropped(int count, bool now)
    {
        var text = string.Format(Plurals.Instance, LanguageManager.GetText("notice_recoverDropped"), count);
        if (now)
        {
            GameNotice.PushNotice(text);
            return;
        }

        void Tell()
        {
            Scene.Loaded -= Tell;
            GameNotice.PushNotice(text);
        }
        Scene.Loaded += Tell;
    }

    private sealed class Stamped : BackupStruct
    {
        public DateTime LastBackup;
    }
}
