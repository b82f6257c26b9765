using System.Text.Json.Nodes;

namespace Swarmwake.Game.Core;

/// <summary>
/// The game's gateway to the realtime database. Every operation answers once, on the main thread and on a later frame,
/// paused or not; only a read without a network answers inside the call. Answers outlive scenes, so a screen's
/// callback must check that the screen still exists.
/// </summary>
public sealed class DatabaseManager : SceneSingleton<DatabaseManager>
{
    public static void Init()
    {
        if (InstanceOrNull is null)
            PersistentService.Create("Database-System", new DatabaseManager());
    }

    public static Routine UploadDatabaseJson(
        string path,
        string json,
        Action<bool>? callback = null,
        bool asOperator = false
    ) => Run(() => Client(asOperator).WriteAsync(path, json), write => callback?.Invoke(write.IsCompletedSuccessfully));

    /// <summary>Null removes the node.</summary>
    public static Routine UploadDatabase(
        string path,
        object? value,
        Action<bool>? callback = null,
        bool asOperator = false
    ) => UploadDatabaseJson(path, JsonParse.ToJson(value), callback, asOperator);

    public static Routine DeleteDatabase(string path, Action<bool>? callback = null) =>
        UploadDatabase(path, null, callback);

    /// <summary>A failed read gives null; a node that holds nothing gives an empty snapshot.</summary>
    public static Routine DownloadDatabase(string path, Action<DataSnapshot?>? callback, bool asOperator = false) =>
        Read(() => Client(asOperator).ReadAsync(path), callback);

    /// <inheritdoc cref="DownloadDatabase"/>
    public static Routine DownloadQuery(Query query, Action<DataSnapshot?>? callback) =>
        Read(() => Client().QueryAsync(query), callback);

    /// <summary>Answers true when the transaction went through and the node holds a value afterwards.</summary>
    /// <param name="transaction">Runs on another thread, perhaps more than once: it must not touch the game.</param>
    public static Routine RunTransaction(
        string path,
        Func<JsonNode?, JsonNode?> transaction,
        Action<bool>? callback = null
    ) =>
        Run(
            () => Client().TransactAsync(path, transaction),
            done => callback?.Invoke(ResultOf(done) is { Exists: true })
        );

    /// <summary>The operation's callback will not come. A write that has left may still be applied.</summary>
    public static void StopProcess(Routine handle) => handle.Stop();

    /// <summary>The start of a query on a node's children.</summary>
    public static Query? GetReference(string path) => InstanceOrNull is null ? null : new Query(path);

    private static RealtimeDatabase Client(bool asOperator = false) =>
        asOperator ? Outside.Services.OperatorDatabase : Outside.Services.Database;

    private static DataSnapshot? ResultOf(Task<DataSnapshot> task) => task.IsCompletedSuccessfully ? task.Result : null;

    private static Routine Read(Func<Task<DataSnapshot>> request, Action<DataSnapshot?>? callback)
    {
        if (InstanceOrNull is null || Outside.Services.IsNetworkReachable)
            return Run(request, read => callback?.Invoke(ResultOf(read)));
        callback?.Invoke(null);
        return default;
    }

    private static Routine Run<T>(Func<T> request, Action<T> report)
        where T : Task => InstanceOrNull?.StartRoutine(IEAwait(request(), report)) ?? default;

    private static IEnumerator<Wait> IEAwait<T>(T task, Action<T> report)
        where T : Task
    {
        yield return new WaitTask(task);
        report(task);
    }
}
