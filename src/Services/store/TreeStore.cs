using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>The JSON tree in a SQL database: the one store behind both the embedded database and the server.</summary>
public sealed class TreeStore
{
    /// <summary>
    /// Refuses a write by throwing. It runs while the written record is locked, so what it reads of that record still
    /// holds when the write applies.
    /// </summary>
    public delegate Task WriteGuard(NodeRows tree, JsonNode? value);

    private readonly ISqlEngine engine;

    private TreeStore(ISqlEngine engine) => this.engine = engine;

    /// <summary>Makes the table if need be, and adds whichever seed nodes are missing.</summary>
    public static async Task<TreeStore> OpenAsync(ISqlEngine engine, CancellationToken cancel = default)
    {
        await using var sql = await engine.BeginWriteAsync(null, cancel);
        await NodeRows.CreateTableAsync(sql, engine.KeyType);
        var rows = new NodeRows(sql);
        foreach (var (text, json) in TreeLayout.Seed)
        {
            var path = NodePath.Parse(text);
            if (await rows.ReadAsync(path) == null)
                await rows.WriteAsync(path, JsonNode.Parse(json));
        }
        await sql.CommitAsync();
        return new TreeStore(engine);
    }

    public async Task<JsonNode?> ReadAsync(NodePath path, CancellationToken cancel)
    {
        await using var sql = await engine.BeginReadAsync(cancel);
        return await new NodeRows(sql).ReadAsync(path);
    }

    public async Task<JsonNode?> QueryAsync(Query query, CancellationToken cancel)
    {
        if (query.Limit is < 1 or > Query.MaxLimit)
            throw DatabaseException.Invalid($"A query takes the last 1 to {Query.MaxLimit} children.");
        await using var sql = await engine.BeginReadAsync(cancel);
        return await new NodeRows(sql).LastAsync(
            NodePath.Parse(query.Path),
            NodePath.Parse(query.OrderBy),
            query.Limit
        );
    }

    /// <inheritdoc cref="IDatabaseBackend.WriteAsync"/>
    public async Task WriteAsync(
        NodePath path,
        JsonNode? value,
        string? expectedTag,
        WriteGuard? guard,
        CancellationToken cancel
    )
    {
        value = JsonTree.Prune(value, path);
        await using var sql = await engine.BeginWriteAsync(TreeLayout.RecordOf(path)?.ToString(), cancel);
        var rows = new NodeRows(sql);

        // The tag comes first: whoever lost a race must hear "changed" and try again, not "forbidden".
        if (expectedTag != null && expectedTag != JsonTree.Tag(await rows.ReadAsync(path)))
            throw new DatabaseException(Refusal.Changed, "The node has changed since it was read.");
        if (guard != null)
            await guard(rows, value);

        await rows.WriteAsync(path, value);
        cancel.ThrowIfCancellationRequested();
        await sql.CommitAsync();
    }
}
