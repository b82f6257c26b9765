/*
 * Puts each kind of database through the same operations and expects the same answers, so that the
 * game need not know which one it has. Each test starts a fresh Deployment and works on one JSON
 * tree through the operator's client, where a path names a node at any depth. The PostgresCluster
 * comes from the shared collection and serves only the Postgres runs. Put and Get carry JSON in
 * single quotes, while RawJson holds the double quotes of real JSON.
 */
namespace Swarmwake.Server.Tests;

/// <summary>What the game relies on, whichever form the database takes.</summary>
[Collection(nameof(PostgresCluster))]
public sealed class DatabaseContractTests(PostgresCluster cluster)
{
    /// <summary>
    /// Built from the enum, so a new Backend value joins each of these tests by itself.
    /// </summary>
    public static TheoryData<Backend> EveryBackend => [.. Enum.GetValues<Backend>()];

    [Theory, MemberData(nameof(EveryBackend))]
    public async Task The_tree_reads_back_what_was_written_at_any_depth(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var db = site.Operator;

        // Nulls and empty objects leave no node behind, and a slash at the end of a path makes no
        // difference.
        await db.Put("Shelf/", "{'a':{'on':false,'n':0,'gone':null,'none':{},'list':[1,{'x':'é'}]},'A':2,'a-b':3}");
        Assert.Equal(false, (await db.ReadAsync("Shelf/a/on")).Value);
        Assert.Equal(0L, (await db.ReadAsync("Shelf/a/n/")).Value);
        Assert.Equal("é", (await db.ReadAsync("Shelf/a/list/1/x")).Value);
        Assert.False((await db.ReadAsync("Shelf/a/none")).Exists);

        await db.Put("Shelf/a/list/1/x", "5");
        // n held the number 0; writing beneath it turns it into an object and drops the number.
        await db.Put("Shelf/a/n/deep/er", "1.5");
        await db.Put("Shelf/a/on", "null");
        await db.Put("Shelf/nothing/here", "null");
        // Keys come back in ordinal order, capitals first: A, a, a-b. The list stays a list after
        // a write inside one of its items, and the null written to an absent path has created
        // nothing.
        Assert.Equal("{'A':2,'a':{'n':{'deep':{'er':1.5}},'list':[1,{'x':5}]},'a-b':3}", await db.Get("Shelf"));

        await db.Put("Shelf/a", "{'only':1}");
        // Removing the last child removes its parent too, so a is gone from the next read.
        await db.Put("Shelf/a/only", "null");
        Assert.Equal("{'A':2,'a-b':3}", await db.Get("Shelf"));

        await db.Put("Shelf", "'a scalar'");
        Assert.Equal("'a scalar'", await db.Get("Shelf"));
        await db.Put("Shelf/b", "1");
        Assert.Equal("{'b':1}", (await db.ReadAsync("")).Child("Shelf").RawJson?.Replace('"', '\''));
    }

    [Theory, MemberData(nameof(EveryBackend))]
    public async Task Queries_order_numerically_with_missing_values_lowest_and_ties_by_key(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);

        // The first board is served by the index, the second by reading every entry.
        foreach (var board in new[] { "GeneralLeaderboard/Endless", "GeneralLeaderboard/Other" })
        {
            await site.Operator.Put(
                board,
                """
                {'b':{'values':{'killed':9}}, 'B':{'values':{'killed':9}}, 'top':{'values':{'killed':1}},
                 'minus':{'values':{'killed':-4}}, 'text':{'values':{'killed':'999'}}, 'bare':{'x':1}}
                """
            );
            // The entry was stored with 1 and is raised by a write to the leaf alone, so the order
            // must follow later changes as well.
            await site.Operator.Put($"{board}/top/values/killed", "100");

            async Task<IEnumerable<string>> Last(int count) =>
                (await site.Operator.QueryAsync(new Query(board, "values/killed", count))).Children.Select(c => c.Key);
            // An absent value and the text '999' both count as missing and come first, by key.
            // Then come -4, the tie at 9 with B before b, and 100.
            Assert.Equal(["bare", "text", "minus", "B", "b", "top"], await Last(50));
            // The count takes entries from the high end, but they are still listed in ascending
            // order.
            Assert.Equal(["b", "top"], await Last(2));
        }
        Assert.False((await site.Operator.QueryAsync(new Query("Profile", "stageUnlocked"))).Exists);
    }

    [Theory, MemberData(nameof(EveryBackend))]
    public async Task Racing_transactions_lose_no_update(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var clients = Enumerable.Range(0, 6).Select(i => site.Device($"client{i}").OperatorDatabase).ToList();

        // Six clients add one five times each, which makes 30; two that built on the same old
        // value would leave it short. On Postgres the clients alternate between two servers, so
        // the race also runs across servers.
        await Task.WhenAll(
            from client in clients
            from _ in Enumerable.Range(0, 5)
            select client.TransactAsync("Count/er/n", node => (JsonTree.Number(node) ?? 0) + 1)
        );

        // Returning the node unchanged makes the transaction a plain read, and returning null
        // deletes the node.
        Assert.Equal(30L, (await site.Operator.TransactAsync("Count/er/n", node => node)).Value);
        Assert.False((await site.Operator.TransactAsync("Count/er/n", _ => null)).Exists);
    }

    [Theory, MemberData(nameof(EveryBackend))]
    public async Task Writes_apply_in_order_and_survive_a_restart_that_leaves_the_seed_alone(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        // These values come with a fresh database. One is changed below, and the restart must not
        // put it back.
        Assert.Equal("true", await site.Operator.Get("ArenaVer3/activate"));
        Assert.Equal("{'lastRoom':0,'duration':24}", await site.Operator.Get("ArenaVer3/rankDatas/Rank10/info"));

        // One client starts all twenty writes without waiting between them, and the one started
        // last must win.
        await Task.WhenAll(Enumerable.Range(1, 20).Select(n => site.Operator.Put("Order/last", $"{n}")));
        await site.Operator.Put("ArenaVer3/activate", "false");
        await site.RestartAsync();

        Assert.Equal("20", await site.Operator.Get("Order/last"));
        Assert.Equal("false", await site.Operator.Get("ArenaVer3/activate"));
    }

    [Theory, MemberData(nameof(EveryBackend))]
    public async Task Bad_paths_and_values_are_refused_and_change_nothing(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var before = await site.Operator.Get("");
        (string Path, string Json)[] writes =
        [
            ("../outside", "1"),
            ("a//b", "1"),
            ("a'; DROP TABLE nodes; --", "1"),
            ("ArenaVer3", "{'fine':1,'not/fine':2}"),
            ("a", "{'open':"),
            ("a", "{'twice':1,'twice':2}"),
            ("a", "1e999"),
            ("a", "'\\ud800'"),
            ("a", "{'\\ud800':1}"),
        ];

        foreach (var (path, json) in writes)
        {
            var refused = await Assert.ThrowsAsync<DatabaseException>(() => site.Operator.Put(path, json));
            Assert.Equal(Refusal.Invalid, refused.Reason);
        }
        Assert.Equal(before, await site.Operator.Get(""));
    }
}
