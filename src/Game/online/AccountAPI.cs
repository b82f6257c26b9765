namespace Swarmwake.Game.Online;

/// <summary>The list of players whom the operator has barred from the arena.</summary>
public static class AccountAPI
{
    public const string path = "PlayerBanned/";

    /// <summary>Answers null when the list could not be read.</summary>
    public static void GetListBanned(Action<List<string>?> callback) =>
        Records.Read(
            path,
            list => list.Children.Where(ban => ban.Value is true).Select(ban => ban.Key).ToList(),
            read => callback(read.IsAbsent ? [] : read.Value)
        );

    /// <summary>Answers null when the read failed.</summary>
    public static void IsBanned(string id, Action<bool?> callback)
    {
        if (NodePath.IsKey(id))
            DatabaseManager.DownloadDatabase(
                path + id,
                Busy.Until<DataSnapshot?>(ban => callback(ban is null ? null : ban.Value is true))
            );
        else
            callback(false);
    }

    /// <summary>For the operator's tools.</summary>
    public static void Ban(string id)
    {
        if (NodePath.IsKey(id))
            DatabaseManager.UploadDatabase(path + id, true, Busy.Until<bool>(null), asOperator: true);
    }
}
