/*
 * Sends the same write from many players at once, on both storage backends, and counts how many
 * the server admits. Each test starts its own deployment, wraps its requests in local functions
 * and hands them to Admitted for counting. The steps run in order and build on what earlier ones
 * stored; the room test also moves the deployment's clock forward between them.
 */
using System.Text.Json;

namespace Swarmwake.Server.Tests;

/// <summary>The shared nodes keep their limits when many players write at once.</summary>
[Collection(nameof(PostgresCluster))]
public sealed class RaceTests(PostgresCluster cluster)
{
    private const string Rank = "ArenaVer3/rankDatas/Rank1";
    private const string Room = $"{Rank}/rooms/Room0";

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task Of_fifty_players_racing_for_ten_places_ten_get_the_code(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        await site.Operator.Put("GiftCode", "{'TEN':{'max':10},'MANY':{'max':99}}");
        var players = await site.PlayersAsync(50);
        static Task Redeem(OutsideServices p, string code) =>
            p.Database.Put($"GiftCode/{code}/received/{p.SignIn.id}", $"'{p.SignIn.id}'");

        Assert.Equal(10, await Admitted(players, player => Redeem(player, "TEN")));
        Assert.Equal(10, await site.Operator.Count("GiftCode/TEN/received"));

        // With a limit of 99 the code can't be full, so of two equal requests from one player the
        // second is refused for repeating the first.
        var one = players[0];
        Assert.Equal(1, await Admitted([one, one], player => Redeem(player, "MANY")));
        Assert.False(await one.Database.Put($"GiftCode/MANY/received/{one.SignIn.id}", "null").IsAllowed());
        Assert.False(await Redeem(one, "UNPUBLISHED").IsAllowed());
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task A_room_never_passes_fifty_entries_and_is_closed_out_once(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(60);
        // Serialised here and again within info, so timeCreatedJson holds a string that is itself
        // JSON.
        var created = JsonSerializer.Serialize(site.UtcNow.AddSeconds(-20));
        var info = JsonSerializer.Serialize(new { map = 5, timeCreatedJson = created });
        static Task Join(OutsideServices p, int rank, int room) =>
            p.Database.Put(
                $"ArenaVer3/playerDatas/{p.SignIn.id}",
                $"{{'id':'{p.SignIn.id}','rank':{rank},'room':{room}}}"
            );
        static Task Post(OutsideServices p) => p.Database.Put($"{Room}/playerDatas/{p.SignIn.id}", "{'countKilled':1}");
        static Task Close(OutsideServices p) => p.Database.Put($"{Room}/activate", "false");
        static Task Clear(OutsideServices p) => p.Database.Put($"{Room}/playerDatas", "null");

        Assert.Equal(1, await Admitted(players, player => player.Database.WriteAsync($"{Room}/info", info)));
        Assert.Equal(60, await Admitted(players, player => Join(player, 1, 0)));
        Assert.Equal(50, await Admitted(players, Post));
        // Which fifty of the sixty got in differs from run to run, so the members are found from
        // the stored keys.
        var ids = (await site.Operator.ReadAsync($"{Room}/playerDatas")).Children.Select(entry => entry.Key).ToList();
        var members = players.Where(player => ids.Contains(player.SignIn.id)).ToArray();
        // The runs are alike, so any order ranks them.
        var results = JsonSerializer.Serialize(
            ids.Select((id, i) => (id, i + 1))
                .ToDictionary(
                    r => r.id,
                    r => new
                    {
                        r.id,
                        rank = 1,
                        top = r.Item2,
                        rankPlus = r.Item2 <= 10 ? 1 : 0,
                    }
                )
        );
        Task Publish(OutsideServices p) => p.Database.WriteAsync($"{Room}/resultDatas", results);
        Assert.Equal(50, members.Length);

        site.UtcNow += TimeSpan.FromHours(24.5);
        // Counts can't be negative, so a sum of zero means that neither request was admitted. At
        // 24.5 hours closing is still refused; at 25.5 one member succeeds.
        Assert.Equal(0, await Admitted(members, Close) + await Admitted(members, Publish));
        site.UtcNow += TimeSpan.FromHours(1);
        Assert.Equal(0, await Admitted(players.Except(members), Close));
        Assert.Equal(1, await Admitted(members, Close));
        // The room goes through a fixed order: closed, then results published, then entries
        // cleared, each admitted once.
        Assert.Equal(0, await Admitted(members, Post) + await Admitted(members, Clear));
        Assert.Equal(1, await Admitted(members, Publish));
        Assert.Equal(1, await Admitted(members, Clear));

        // The first id has top 1 and rankPlus 1, so its record moves from rank 1 to 2; one result
        // is then removed, leaving 49.
        var first = members.Single(member => member.SignIn.id == ids[0]);
        await Join(first, 2, -1);
        Assert.Equal(1, await Admitted(players, p => p.Database.Put($"{Room}/resultDatas/{ids[0]}", "null")));
        Assert.Equal(49, await site.Operator.Count($"{Room}/resultDatas"));
    }

    /// <summary>
    /// WhenAll enumerates the players and so starts each request before awaiting the results, which
    /// makes them race. IsAllowed turns only a missing right into false.
    /// </summary>
    private static async Task<int> Admitted(
        IEnumerable<OutsideServices> players,
        Func<OutsideServices, Task> request
    ) => (await Task.WhenAll(players.Select(player => request(player).IsAllowed()))).Count(allowed => allowed);
}
