using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>
/// Who redeemed which gift code. Each redemption is a row of its own and each code keeps a count, so the last place of
/// a code costs what the first did. A code's record holds the rest: its id, actions and number of places. A player
/// reads the code in the shape the game knows, but with only themselves among its receivers and its "max" lowered by
/// the places that others took: whether they redeemed it and how many places are left, never who else did.
/// </summary>
internal sealed class GiftCodes(ISqlEngine engine, TreeStore store)
{
    private const string Root = "GiftCode";

    public static async Task<GiftCodes> OpenAsync(ISqlEngine engine, TreeStore store)
    {
        await using (var sql = await engine.BeginWriteAsync(null, CancellationToken.None))
        {
            await sql.ExecuteAsync(
                $"""
                CREATE TABLE IF NOT EXISTS gift_receivers (
                    code {engine.KeyType} NOT NULL, id {engine.KeyType} NOT NULL, PRIMARY KEY (code, id));
                CREATE TABLE IF NOT EXISTS gift_counts (code {engine.KeyType} PRIMARY KEY, taken INTEGER NOT NULL)
                """
            );
            await sql.CommitAsync();
        }
        var codes = new GiftCodes(engine, store);
        await codes.TakeInAsync(null, replaced: false, CancellationToken.None);
        return codes;
    }

    public static bool IsCode(NodePath path) => path.Keys is [Root, _, ..];

    /// <summary>A code as the caller may see it; the operator sees every receiver.</summary>
    public async Task<JsonNode?> ReadAsync(Caller caller, NodePath path, CancellationToken cancel)
    {
        var code = path.Keys[1];
        var record = await store.ReadAsync(path.Prefix(2), cancel);
        if (record is not JsonObject fields)
            return JsonTree.Get(record, path.Keys[2..]);

        await using var sql = await engine.BeginReadAsync(cancel);
        var taken = await TakenAsync(sql, code);
        if (caller.IsOperator)
        {
            var all = await sql.RowsAsync(
                "SELECT id FROM gift_receivers WHERE code = @p0 ORDER BY id",
                row => row.Text(0),
                code
            );
            fields["received"] = new JsonObject(all.Select(id => KeyValuePair.Create(id, (JsonNode?)id)));
        }
        else if (caller.PlayerId is { } player)
        {
            var mine = await HasAsync(sql, code, player);
            var left = Math.Max(0, (long)(JsonTree.Number(fields["max"]) ?? 0) - taken);
            fields["max"] = left + (mine ? 1 : 0);
            fields["received"] = mine ? new JsonObject { [player] = player } : null;
        }
        return JsonTree.Get(JsonTree.Prune(fields, path.Prefix(2)), path.Keys[2..]);
    }

    /// <summary>A player takes a place of a code, once, while places are left.</summary>
    /// <exception cref="DatabaseException">
    /// The player is banned, or the code is unknown, taken already by the player, or has no place left.
    /// </exception>
    public async Task RedeemAsync(string player, NodePath path, JsonNode? value, CancellationToken cancel)
    {
        if (
            path.Keys is not [Root, var code, "received", var owner]
            || owner != player
            || JsonTree.String(value) != player
        )
            throw new DatabaseException(
                Refusal.Forbidden,
                "A player redeems a code by writing their own id as its receiver."
            );

        await using var sql = await engine.BeginWriteAsync($"{Root}/{code}", cancel);
        var tree = new NodeRows(sql);
        // A ban takes back what the operator hands out: a banned account could otherwise still farm its codes.
        if (JsonNode.DeepEquals(await tree.ReadAsync(NodePath.Parse($"PlayerBanned/{player}")), true))
            throw new DatabaseException(Refusal.Forbidden, "This player is barred from redeeming gift codes.");
        var max = JsonTree.Number(await tree.ReadAsync(path.Prefix(2).Child("max")));
        if (max == null)
            throw new DatabaseException(Refusal.Forbidden, "There is no such gift code.");
        if (await HasAsync(sql, code, player))
            throw new DatabaseException(Refusal.Forbidden, "This player has redeemed the code already.");
        var taken = await TakenAsync(sql, code);
        if (taken >= max)
            throw new DatabaseException(Refusal.Forbidden, "The code has no place left.");
        await sql.ExecuteAsync("INSERT INTO gift_receivers (code, id) VALUES (@p0, @p1)", code, player);
        await sql.ExecuteAsync(
            """
            INSERT INTO gift_counts (code, taken) VALUES (@p0, 1)
            ON CONFLICT (code) DO UPDATE SET taken = gift_counts.taken + 1
            """,
            code
        );
        cancel.ThrowIfCancellationRequested();
        await sql.CommitAsync();
    }

    /// <summary>
    /// The operator's write of a code's receivers, or of a code whole (which forgets who received it). Receivers that a
    /// written record holds are taken out of it into their own rows.
    /// </summary>
    public async Task WriteAsync(NodePath path, JsonNode? value, CancellationToken cancel)
    {
        if (path.Keys is [Root, var code, "received", ..])
        {
            var receivers = JsonTree.Set(
                await ReadAsync(Caller.Operator, path.Prefix(3), cancel),
                path.Keys[3..],
                value
            );
            await using var sql = await engine.BeginWriteAsync($"{Root}/{code}", cancel);
            await sql.ExecuteAsync("DELETE FROM gift_receivers WHERE code = @p0", code);
            foreach (var (id, _) in JsonTree.Children(receivers).Where(r => NodePath.IsKey(r.Key)))
                await sql.ExecuteAsync("INSERT INTO gift_receivers (code, id) VALUES (@p0, @p1)", code, id);
            await RecountAsync(sql, code);
            await sql.CommitAsync();
            return;
        }
        await store.WriteAsync(path, value, null, null, cancel);
        if (path.Depth <= 2)
            await TakeInAsync(path.Depth == 2 ? path.Keys[1] : null, replaced: true, cancel);
    }

    /// <summary>Moves receivers kept in code records into rows: those of servers before this one, or of the operator.</summary>
    /// <param name="only">One code, or null for all of them.</param>
    /// <param name="replaced">The codes were written whole, so their earlier receivers go.</param>
    private async Task TakeInAsync(string? only, bool replaced, CancellationToken cancel)
    {
        var branch = NodePath.Parse(Root);
        if (only == null && replaced)
        {
            await using var sql = await engine.BeginWriteAsync(null, cancel);
            await sql.ExecuteAsync("DELETE FROM gift_receivers; DELETE FROM gift_counts");
            await sql.CommitAsync();
        }
        var codes =
            only == null
                ? JsonTree.Children(await store.ReadAsync(branch, cancel)).Select(code => code.Key).ToList()
                : [only];
        foreach (var code in codes)
        {
            var path = branch.Child(code).Child("received");
            var kept = await store.ReadAsync(path, cancel);
            await using (var sql = await engine.BeginWriteAsync($"{Root}/{code}", cancel))
            {
                if (replaced)
                    await sql.ExecuteAsync("DELETE FROM gift_receivers WHERE code = @p0", code);
                foreach (var (id, _) in JsonTree.Children(kept).Where(r => NodePath.IsKey(r.Key)))
                    await sql.ExecuteAsync(
                        "INSERT INTO gift_receivers (code, id) VALUES (@p0, @p1) ON CONFLICT DO NOTHING",
                        code,
                        id
                    );
                await RecountAsync(sql, code);
                await sql.CommitAsync();
            }
            if (kept != null)
                await store.WriteAsync(path, null, null, null, cancel);
        }
    }

    private static Task RecountAsync(SqlScope sql, string code) =>
        sql.ExecuteAsync(
            """
            INSERT INTO gift_counts (code, taken) SELECT @p0, COUNT(*) FROM gift_receivers WHERE code = @p0
            ON CONFLICT (code) DO UPDATE SET taken = excluded.taken
            """,
            code
        );

    private static async Task<long> TakenAsync(SqlScope sql, string code) =>
        await sql.RowsAsync("SELECT taken FROM gift_counts WHERE code = @p0", row => row.Whole(0), code) is [var taken]
            ? taken
            : 0;

    private static Task<bool> HasAsync(SqlScope sql, string code, string player) =>
        sql.ExistsAsync("SELECT 1 FROM gift_receivers WHERE code = @p0 AND id = @p1", code, player);
}
