namespace Swarmwake.Game.Online;

/// <summary>Reads and writes the database's records behind the busy overlay.</summary>
public static class Records
{
    /// <summary>A record that is there but can't be understood counts as a failed read, never as an absent one.</summary>
    public static Routine Read<T>(string path, Action<Fetched<T>> callback, bool asOperator = false)
        where T : class => Read(path, Parse<T>, callback, asOperator);

    public static Routine Read<T>(
        string path,
        Func<DataSnapshot, T?> parse,
        Action<Fetched<T>> callback,
        bool asOperator = false
    )
        where T : class =>
        DatabaseManager.DownloadDatabase(
            path,
            Busy.Until<DataSnapshot?>(snapshot =>
            {
                var record = snapshot is { Exists: true } ? parse(snapshot) : null;
                callback(new Fetched<T>(Failed: record is null && snapshot is not { Exists: false }, record));
            }),
            asOperator
        );

    /// <summary>Null removes the record.</summary>
    public static Routine Write(string path, object? record, Action<bool>? callback) =>
        DatabaseManager.UploadDatabase(path, record, Busy.Until(callback));

    public static T? Parse<T>(DataSnapshot snapshot)
        where T : class => JsonParse.FromJson<T>(snapshot.RawJson);

    /// <summary>A node's records by key. Each is written by its own player, so a broken one is left out and spoils no other.</summary>
    public static Dictionary<string, T> ParseEach<T>(DataSnapshot snapshot, Func<DataSnapshot, T?> parse)
        where T : class
    {
        Dictionary<string, T> records = [];
        foreach (var child in snapshot.Children)
        {
            if (parse(child) is { } record)
                records[child.Key] = record;
        }
        return records;
    }
}
