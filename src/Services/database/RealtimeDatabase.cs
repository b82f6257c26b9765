using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>
/// One client's view of the database. Requests run off the caller's thread, in the order they were made, and each
/// ends within the time limit. Every failure, a bad path included, is a faulted or cancelled task.
/// </summary>
/// <param name="lockstep">Finish each request inside its call, so that thread timing can't change a headless run.</param>
public sealed class RealtimeDatabase(IDatabaseBackend backend, bool lockstep = false)
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <summary>Counted from the call, so that requests queued behind a stuck one don't add their waits up.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(lockstep ? 60 : 6);

    /// <summary>Ends, without ever faulting, when all requests made so far have ended.</summary>
    public Task Idle => last;

    public Task<DataSnapshot> ReadAsync(string path) =>
        Enqueue(async cancel => Snapshot(path, await backend.ReadAsync(NodePath.Parse(path), cancel)));

    public Task<DataSnapshot> QueryAsync(Query query) =>
        Enqueue(async cancel => Snapshot(query.Path, await backend.QueryAsync(query, cancel)));

    /// <summary>Replaces a node with a JSON text; "null" removes it.</summary>
    public Task WriteAsync(string path, string json) =>
        Enqueue(async cancel =>
        {
            await backend.WriteAsync(NodePath.Parse(path), JsonTree.Parse(json), null, cancel);
            return true;
        });

    /// <summary>Changes a node atomically and gives what it holds afterwards.</summary>
    /// <param name="update">
    /// Gives the new value for the current one. It runs on another thread, and again whenever somebody else wrote first.
    /// </param>
    public Task<DataSnapshot> TransactAsync(string path, Func<JsonNode?, JsonNode?> update) =>
        Enqueue(async cancel =>
        {
            var node = NodePath.Parse(path);
            while (true)
            {
                var current = JsonTree.Parse((await backend.ReadAsync(node, cancel)).Span);
                var next = JsonTree.Prune(update(current?.DeepClone()), node);
                try
                {
                    if (!JsonNode.DeepEquals(current, next))
                        await backend.WriteAsync(node, next, JsonTree.Tag(current), cancel);
                    return DataSnapshot.Of(KeyOf(path), next);
                }
                catch (DatabaseException refused) when (refused.Reason == Refusal.Changed) { }
            }
        });

    private static DataSnapshot Snapshot(string path, ReadOnlyMemory<byte> value) => new(KeyOf(path), value);

    private static string KeyOf(string path) => path.TrimEnd('/').Split('/')[^1];

    private Task<T> Enqueue<T>(Func<CancellationToken, Task<T>> request)
    {
        var limit = new CancellationTokenSource(TimeLimit);
        Task<T> answer;
        Task ended;
        lock (gate)
        {
            var previous = last;
            answer = Task.Run(async () =>
            {
                using (limit)
                {
                    await previous;
                    limit.Token.ThrowIfCancellationRequested();
                    return await Task.Run(() => request(limit.Token)).WaitAsync(limit.Token);
                }
            });
            last = ended = answer.ContinueWith(done => _ = done.Exception, TaskScheduler.Default);
        }
        if (lockstep)
            ended.Wait();
        return answer;
    }
}
