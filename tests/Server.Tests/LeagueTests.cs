using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Server.Tests;

/// <summary>
/// The league's rules on the server. Players here make the requests that the game makes, in the JSON it writes, and
/// then the forgeries that a hostile client could make instead.
/// </summary>
[Collection(nameof(PostgresCluster))]
public sealed class LeagueTests(PostgresCluster cluster)
{
    private const int Rank = 3;

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task A_close_out_stands_only_when_it_ranks_the_room_as_the_game_does(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(45);
        await PlaceAsync(site, players, Rank);
        await CreateRoomAsync(site, players[0], Rank, 0);
        // Place i ran 100 - i seconds; places 5 and 6 ran alike, and so did places 43 and 44.
        foreach (var (player, place) in players.Select((p, i) => (p, i + 1)))
        {
            await JoinAsync(player, Rank, 0);
            var seconds = place switch
            {
                6 => 95,
                44 => 57,
                _ => 100 - place,
            };
            await PostAsync(player, Rank, 0, seconds, kills: place is 5 or 6 ? 3 : 1);
        }
        var room = RoomPath(Rank, 0);
        var closer = players[7];

        site.UtcNow += TimeSpan.FromHours(24.9);
        Assert.False(await closer.Database.Put($"{room}/activate", "false").IsAllowed());
        site.UtcNow += TimeSpan.FromHours(0.2);
        await closer.Database.Put($"{room}/activate", "false");

        var ids = players.Select(p => p.SignIn.id).ToList();
        (string Forgery, JsonObject Results)[] forgeries =
        [
            ("two runs swapped", Results(Swap(ids, 1, 2))),
            ("no demotion at the bottom", Edit(Results(ids), ids[44], "rankPlus", 0)),
            ("a promotion for place 11", Edit(Results(ids), ids[10], "rankPlus", 1)),
            ("the wrong rank", Edit(Results(ids), ids[3], "rank", Rank + 1)),
            ("a place twice", Edit(Results(ids), ids[3], "top", 3)),
            ("an entry left out", Without(Results(ids), ids[20])),
            ("somebody else added", With(Results(ids), "stranger")),
        ];
        foreach (var (forgery, results) in forgeries)
        {
            var refused = await Assert.ThrowsAsync<DatabaseException>(() =>
                closer.Database.WriteAsync($"{room}/resultDatas", results.ToJsonString())
            );
            Assert.Equal((forgery, Refusal.Forbidden), (forgery, refused.Reason));
        }

        // Runs alike may come in either order, as the game leaves their order open.
        await closer.Database.WriteAsync($"{room}/resultDatas", Results(Swap(Swap(ids, 5, 6), 43, 44)).ToJsonString());
        await closer.Database.Put($"{room}/playerDatas", "null");
        Assert.Equal(45, await site.Operator.Count($"{room}/resultDatas"));

        // Each collects by moving their own record by their own result, and only then removes the result.
        (int Place, int Forged, int Earned)[] collections =
        [
            (1, Rank + 2, Rank + 1),
            (30, Rank + 1, Rank),
            (45, Rank, Rank - 1),
        ];
        foreach (var (place, forged, earned) in collections)
        {
            var player = players[place - 1];
            Assert.False(await player.Database.Put($"{room}/resultDatas/{player.SignIn.id}", "null").IsAllowed());
            Assert.False(await MoveAsync(player, forged, -1).IsAllowed());
            await MoveAsync(player, earned, -1);
            await player.Database.Put($"{room}/resultDatas/{player.SignIn.id}", "null");
        }
        Assert.Equal(42, await site.Operator.Count($"{room}/resultDatas"));
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task Records_rooms_and_room_numbers_move_only_by_the_rules(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(3);
        var (first, second, third) = (players[0], players[1], players[2]);
        var lastRoom = $"{RankPath(1)}/info/lastRoom";

        // The first room of a rank takes the number the rank has; the number moves on only once that room is used up.
        Assert.False(await first.Database.Put(lastRoom, "1").IsAllowed());
        Assert.False(await JoinAsync(first, 1, 0).IsAllowed());
        await CreateRoomAsync(site, first, 1, 0, clockError: TimeSpan.FromSeconds(40));
        var stamp = await site.Operator.Get($"{RoomPath(1, 0)}/info/timeCreatedJson");
        Assert.Equal(JsonSerializer.Serialize(JsonSerializer.Serialize(site.UtcNow)).Replace('"', '\''), stamp);
        Assert.False(await first.Database.Put(lastRoom, "1").IsAllowed());
        Assert.False(await CreateRoomAsync(site, second, 1, 1).IsAllowed());

        await JoinAsync(first, 1, 0);
        await PostAsync(first, 1, 0, seconds: 10, kills: 1);
        Assert.False(await PostAsync(second, 1, 0, seconds: 10, kills: 1).IsAllowed());
        Assert.False(await PostAsync(first, 2, 0, seconds: 10, kills: 1).IsAllowed());
        Assert.False(await MoveAsync(first, 2, 0).IsAllowed());
        Assert.False(await MoveAsync(first, 1, -1).IsAllowed());
        Assert.False(await first.Database.Put($"{RoomPath(1, 0)}/playerDatas/{first.SignIn.id}", "null").IsAllowed());
        Assert.False(
            await second
                .Database.Put($"{RoomPath(1, 0)}/playerDatas/{first.SignIn.id}", Entry(second, 99, 9))
                .IsAllowed()
        );
        var garbage = await Assert.ThrowsAsync<DatabaseException>(() =>
            first.Database.Put($"{RoomPath(1, 0)}/playerDatas/{first.SignIn.id}", "{'time':'ten seconds'}")
        );
        Assert.Equal(Refusal.Invalid, garbage.Reason);

        // A room stamped far from the server's clock is refused with the server's time in the answer.
        site.UtcNow += TimeSpan.FromHours(24.1);
        await JoinAsync(second, 1, 0);
        Assert.False(await PostAsync(second, 1, 0, seconds: 10, kills: 1).IsAllowed());
        await first.Database.Put(lastRoom, "1");
        var skewed = await Assert.ThrowsAsync<DatabaseException>(() =>
            CreateRoomAsync(site, second, 1, 1, TimeSpan.FromMinutes(2))
        );
        Assert.Contains("clock", skewed.Message);
        await CreateRoomAsync(site, second, 1, 1);
        Assert.False(await second.Database.Put(lastRoom, "2").IsAllowed());

        // Leaving a room in which one has no run keeps the rank; a run stays in its room until it is closed.
        await MoveAsync(second, 1, 1);
        await PostAsync(second, 1, 1, seconds: 5, kills: 0);
        Assert.False(await MoveAsync(second, 1, -1).IsAllowed());
        await JoinAsync(third, 1, 1);
        await MoveAsync(third, 1, -1);
        Assert.Equal("{'id':'" + third.SignIn.id + "','rank':1,'room':-1}", await site.Operator.Get(RecordPath(third)));
    }

    [Fact]
    public async Task A_banned_player_writes_nothing_in_the_arena_redeems_no_gift_and_keeps_their_other_records()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        await site.Operator.Put("GiftCode/GOLD", "{'codeId':'GOLD','max':5,'actions':[{'key':'gold','value':'9'}]}");
        var players = await site.PlayersAsync(2);
        var (banned, other) = (players[0], players[1]);
        await CreateRoomAsync(site, other, 1, 0);
        await JoinAsync(banned, 1, 0);
        await PostAsync(banned, 1, 0, seconds: 10, kills: 1);
        await site.Operator.Put($"PlayerBanned/{banned.SignIn.id}", "true");
        site.UtcNow += TimeSpan.FromHours(26);

        var id = banned.SignIn.id;
        var room = RoomPath(1, 0);
        Func<Task>[] arenaWrites =
        [
            () => PostAsync(banned, 1, 0, seconds: 20, kills: 1),
            () => MoveAsync(banned, 1, -1),
            () => banned.Database.Put($"{RankPath(1)}/info/lastRoom", "1"),
            () => CreateRoomAsync(site, banned, 1, 1),
            () => banned.Database.Put($"{room}/activate", "false"),
            () => banned.Database.WriteAsync($"{room}/resultDatas", Results([id]).ToJsonString()),
            () => banned.Database.Put($"{room}/resultDatas/{id}", "null"),
            () => banned.Database.Put($"GiftCode/GOLD/received/{id}", $"'{id}'"),
        ];
        foreach (var write in arenaWrites)
        {
            var refused = await Assert.ThrowsAsync<DatabaseException>(write);
            Assert.Contains("barred", refused.Message);
        }
        await banned.Database.Put($"Backup/{id}", "{'keysInt':{'Gold':5}}");
        await banned.Database.Put($"Profile/{id}", "{'id':'" + id + "','stageUnlocked':3}");
        await banned.Database.Put($"GeneralLeaderboard/Endless/{id}", "{'values':{'killed':4}}");

        Assert.Equal(0, await site.Operator.Count("GiftCode/GOLD/received"));

        await site.Operator.Put($"PlayerBanned/{id}", "false");
        await banned.Database.Put($"{room}/activate", "false");
        await banned.Database.Put($"GiftCode/GOLD/received/{id}", $"'{id}'");
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task An_entry_kept_with_extra_fields_by_an_older_server_still_counts_at_the_close_out(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(2);
        await PlaceAsync(site, players, Rank);
        await CreateRoomAsync(site, players[0], Rank, 0);
        foreach (var player in players)
            await JoinAsync(player, Rank, 0);
        var room = RoomPath(Rank, 0);
        await PostAsync(players[0], Rank, 0, seconds: 10, kills: 1);
        // As a server before the check of an entry's fields would have taken it.
        var padded = JsonNode.Parse(Entry(players[1], seconds: 50, kills: 1).Replace('\'', '"'))!;
        padded["notes"] = new string('x', 2000);
        await site.Operator.WriteAsync($"{room}/playerDatas/{players[1].SignIn.id}", padded.ToJsonString());

        site.UtcNow += TimeSpan.FromHours(26);
        await players[0].Database.Put($"{room}/activate", "false");
        var standings = new List<string> { players[1].SignIn.id, players[0].SignIn.id };
        await players[0].Database.WriteAsync($"{room}/resultDatas", Results(standings).ToJsonString());

        Assert.Equal(2, await site.Operator.Count($"{room}/resultDatas"));
    }

    // The operator sets the players' ranks, as a league that has run a while would have them.
    private static async Task PlaceAsync(Deployment site, OutsideServices[] players, int rank)
    {
        foreach (var player in players)
            await site.Operator.Put(RecordPath(player), $"{{'id':'{player.SignIn.id}','rank':{rank},'room':-1}}");
    }

    private static string RankPath(int rank) => $"ArenaVer3/rankDatas/Rank{rank}";

    private static string RoomPath(int rank, int room) => $"{RankPath(rank)}/rooms/Room{room}";

    private static string RecordPath(OutsideServices player) => $"ArenaVer3/playerDatas/{player.SignIn.id}";

    private static Task JoinAsync(OutsideServices player, int rank, int room) => MoveAsync(player, rank, room);

    private static Task MoveAsync(OutsideServices player, int rank, int room) =>
        player.Database.Put(RecordPath(player), $"{{'id':'{player.SignIn.id}','rank':{rank},'room':{room}}}");

    // The two transactions of the game: the newest number only grows, and the first info of a room stands.
    private static async Task CreateRoomAsync(
        Deployment site,
        OutsideServices player,
        int rank,
        int room,
        TimeSpan clockError = default
    )
    {
        var now = site.UtcNow + clockError;
        await player.Database.TransactAsync(
            $"{RankPath(rank)}/info/lastRoom/",
            last => JsonTree.Number(last) >= room ? last : room
        );
        var info = new JsonObject { ["map"] = 4, ["timeCreatedJson"] = JsonSerializer.Serialize(now) };
        await player.Database.TransactAsync($"{RoomPath(rank, room)}/info", stored => stored ?? info);
    }

    private static Task PostAsync(OutsideServices player, int rank, int room, int seconds, int kills) =>
        player.Database.Put($"{RoomPath(rank, room)}/playerDatas/{player.SignIn.id}", Entry(player, seconds, kills));

    private static string Entry(OutsideServices player, int seconds, int kills) =>
        JsonSerializer
            .Serialize(
                new
                {
                    id = player.SignIn.id,
                    playerName = "Rival",
                    playerLevel = 7,
                    countryCode = 12,
                    heroSelected = 2,
                    droneSelected = 0,
                    time = TimeSpan.FromSeconds(seconds),
                    countKilled = kills,
                    goldCollected = 30,
                }
            )
            .Replace('"', '\'');

    /// <summary>The results as the game writes them for entries listed best first, at rank <see cref="Rank"/>.</summary>
    private static JsonObject Results(IReadOnlyList<string> standings) =>
        new(
            standings.Select(
                (id, index) =>
                    KeyValuePair.Create(
                        id,
                        (JsonNode?)
                            new JsonObject
                            {
                                ["id"] = id,
                                ["rank"] = Rank,
                                ["top"] = index + 1,
                                ["rankPlus"] = RankPlus(Rank, index + 1, standings.Count),
                            }
                    )
            )
        );

    private static int RankPlus(int rank, int place, int entries) =>
        entries <= 20 ? 0
        : place <= 10 && rank < 10 ? 1
        : place > 40 && rank > 1 ? -1
        : 0;

    private static List<string> Swap(IReadOnlyList<string> ids, int place, int other)
    {
        var swapped = ids.ToList();
        (swapped[place - 1], swapped[other - 1]) = (swapped[other - 1], swapped[place - 1]);
        return swapped;
    }

    private static JsonObject Edit(JsonObject results, string id, string field, int value)
    {
        results[id]![field] = value;
        return results;
    }

    private static JsonObject Without(JsonObject results, string id)
    {
        results.Remove(id);
        return results;
    }

    private static JsonObject With(JsonObject results, string id)
    {
        results[id] = new JsonObject
        {
            ["id"] = id,
            ["rank"] = Rank,
            ["top"] = results.Count + 1,
            ["rankPlus"] = 0,
        };
        return results;
    }
}
