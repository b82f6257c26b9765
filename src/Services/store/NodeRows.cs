/*
 * Keeps a JSON tree as flat rows, each with its path, its parent, a sort number and its JSON.
 * TreeLayout decides how a path is handled: inside a record the one row is read and changed in
 * memory, while a branch is joined from a range of rows or split into them. Writes delete first
 * and insert afterwards, so they count on the transaction of the scope, which the caller begins
 * and commits.
 */
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>The tree as rows of the nodes table, seen through one connection. No row lies below another.</summary>
public sealed class NodeRows(SqlScope sql)
{
    // '0' is the character after '/', so this range holds exactly the paths below @p0.
    private const string AtOrBelow = "(path = @p0 OR (path > @p0 || '/' AND path < @p0 || '0'))";

    public async Task<JsonNode?> ReadAsync(NodePath path)
    {
        // A path within a record is answered from that record's row: Profile/a/gold reads the row
        // Profile/a, then follows the key gold. The copy has no parent, so a caller can put it
        // into another tree.
        if (TreeLayout.RecordOf(path) is { } record)
            return JsonTree.Get(await ReadRecordAsync(record), path.Keys[record.Depth..])?.DeepClone();

        var rows = await sql.RowsAsync(
            $"SELECT path, json FROM nodes WHERE {Within(path)} ORDER BY path",
            PathAndJson,
            $"{path}"
        );
        return Assemble(path, rows);
    }

    /// <summary>
    /// Repeating this at each opening changes nothing. The key type must compare byte by byte, or
    /// the range in AtOrBelow would take in the wrong paths; the index serves the sorted query in
    /// LastAsync.
    /// </summary>
    internal static Task CreateTableAsync(SqlScope sql, string keyType) =>
        sql.ExecuteAsync(
            $"""
            CREATE TABLE IF NOT EXISTS nodes (
                path {keyType} PRIMARY KEY, parent {keyType} NOT NULL, sort DOUBLE PRECISION NOT NULL, json TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS nodes_by_sort ON nodes (parent, sort, path)
            """
        );

    internal async Task<JsonNode?> LastAsync(NodePath path, NodePath orderBy, int count)
    {
        // The sort column holds just the number that IndexOf names, so any other order has to read
        // the whole branch below.
        if (TreeLayout.IndexOf(path) == $"{orderBy}")
        {
            var rows = await sql.RowsAsync(
                "SELECT path, json FROM nodes WHERE parent = @p0 ORDER BY sort DESC, path DESC LIMIT @p1",
                PathAndJson,
                $"{path}",
                count
            );
            // The query takes the greatest first to make the limit cut off the smallest; reversed,
            // the rows are assembled in ascending order.
            rows.Reverse();
            return Assemble(path, rows);
        }

        var last = JsonTree
            .Children(await ReadAsync(path))
            .OrderBy(child => SortValue(child.Value, orderBy))
            .ThenBy(child => child.Key, StringComparer.Ordinal)
            .TakeLast(count);
        // Each child still belongs to the tree that was read, and a JsonNode can have only one
        // parent, hence the copies.
        return JsonTree.Prune(new JsonObject(last.Select(c => KeyValuePair.Create(c.Key, c.Value?.DeepClone()))), path);
    }

    internal async Task WriteAsync(NodePath path, JsonNode? value)
    {
        var record = TreeLayout.RecordOf(path);
        // Removing a node needs no room for children, so rows above it stay.
        if (value != null)
        {
            // A scalar stored where a branch would be gives way to the children written below it.
            for (var above = record ?? path; above.Depth > 0; above = above.Parent)
                await sql.ExecuteAsync("DELETE FROM nodes WHERE path = @p0", $"{above.Parent}");
        }
        // Part of a record can't be written alone: the row is read, changed at the remaining keys
        // and stored whole.
        if (record != null && record.Depth < path.Depth)
            value = JsonTree.Set(await ReadRecordAsync(record), path.Keys[record.Depth..], value);

        // Clears the old rows first, since a path left behind would break the primary key on
        // insert.
        await sql.ExecuteAsync($"DELETE FROM nodes WHERE {Within(record ?? path)}", $"{record ?? path}");
        await InsertAsync(record ?? path, value);
    }

    /// <summary>
    /// Paths below the root begin with a key and not with a slash, so the range of AtOrBelow would
    /// miss them.
    /// </summary>
    private static string Within(NodePath path) => path.Depth == 0 ? "path >= @p0" : AtOrBelow;

    /// <summary>
    /// A node without the number ranks lowest, both here and in the sort column, which InsertAsync
    /// fills from this method.
    /// </summary>
    private static double SortValue(JsonNode? node, NodePath orderBy) =>
        JsonTree.Number(JsonTree.Get(node, orderBy.Keys)) ?? double.MinValue;

    /// <summary>
    /// Sets each row at its keys beyond the root's: for the root Profile, the row Profile/a lands
    /// at the key a. No rows give null.
    /// </summary>
    private static JsonNode? Assemble(NodePath root, List<(string Path, string Json)> rows) =>
        rows.Aggregate(
            (JsonNode?)null,
            (tree, row) => JsonTree.Set(tree, NodePath.Parse(row.Path).Keys[root.Depth..], JsonNode.Parse(row.Json))
        );

    private async Task<JsonNode?> ReadRecordAsync(NodePath record) =>
        Assemble(
            record,
            await sql.RowsAsync("SELECT path, json FROM nodes WHERE path = @p0", PathAndJson, $"{record}")
        );

    private static (string Path, string Json) PathAndJson(SqlRow row) => (row.Text(0), row.Text(1));

    private async Task InsertAsync(NodePath path, JsonNode? value)
    {
        // Null gets no row, so after the delete in WriteAsync the node is gone.
        if (value == null)
            return;
        // A branch is split until its records are reached, but a scalar in its place has no
        // children and is stored as a row itself.
        if (TreeLayout.IsBranch(path) && value is not JsonValue)
        {
            foreach (var (key, child) in JsonTree.Children(value))
                await InsertAsync(path.Child(key), child);
            return;
        }

        // The root counts as its own parent, as the column allows no null.
        var parent = path.Depth == 0 ? path : path.Parent;
        // For Profile/a with a stageUnlocked of 7 the sort is 7; under a branch without an index
        // it is 0.
        var sort = TreeLayout.IndexOf(parent) is { } index ? SortValue(value, NodePath.Parse(index)) : 0;
        await sql.ExecuteAsync(
            "INSERT INTO nodes (path, parent, sort, json) VALUES (@p0, @p1, @p2, @p3)",
            $"{path}",
            $"{parent}",
            sort,
            value.ToJsonString()
        );
    }
}
