using System.Net;
using System.Text.Json;

namespace Swarmwake.Server.Tests;

/// <summary>
/// Records that others download by the hundred keep only what the game writes in them, so one member can't make a room
/// or a board cost more than its runs.
/// </summary>
[Collection(nameof(PostgresCluster))]
public sealed class SharedRecordTests(PostgresCluster cluster)
{
    private const string Room = "ArenaVer3/rankDatas/Rank1/rooms/Room0";

    private static readonly string Pad = new('x', 4000);

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task An_entry_a_room_info_and_an_endless_row_hold_only_the_fields_the_game_writes(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var player = (await site.PlayersAsync(1))[0];
        var id = player.SignIn.id;
        var info = JsonSerializer.Serialize(new { map = 4, timeCreatedJson = JsonSerializer.Serialize(site.UtcNow) });
        var paddedInfo = info.Replace("\"map\"", $"\"notes\":\"{Pad}\",\"map\"");
        Assert.Equal(Refusal.Forbidden, await RefusalOf(player.Database.WriteAsync($"{Room}/info", paddedInfo)));
        await player.Database.WriteAsync($"{Room}/info", info);
        await player.Database.Put($"ArenaVer3/playerDatas/{id}", $"{{'id':'{id}','rank':1,'room':0}}");
        var entry = $"{Room}/playerDatas/{id}";
        var row = $"GeneralLeaderboard/Endless/{id}";
        var name = new string('n', 32);

        (string Path, string Json, Refusal? Refused)[] writes =
        [
            // As the game writes them, and as an older or partial writer might.
            (entry, Entry(id, name), null),
            (entry, "{'countKilled':1}", null),
            (row, $"{{'values':{{'killed':12,'timePlayed':'00:03:10.5000000'}},'profile':{Profile(id, name)}}}", null),
            (row, "{'values':{'killed':4}}", null),
            (row, "{'values':{'score':5000000000}}", null),
            // Padded, renamed or retyped.
            (entry, Entry(id, name).Replace("'time'", $"'notes':'{Pad}','time'"), Refusal.Invalid),
            (entry, Entry(id, name + "n"), Refusal.Invalid),
            (entry, Entry(id, name).Replace("'countryCode':12", "'countryCode':'<<<'"), Refusal.Invalid),
            (entry, Entry(new string('i', 101), name), Refusal.Invalid),
            (entry, Entry("somebody", name), Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'notes':'{Pad}'}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1,'extra':'{Pad}'}}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, name + "n")}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{{'id':'{id}','avatar':'{Pad}'}}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile("somebody", name)}}}", Refusal.Invalid),
            (row, "{'values':{'killed':'many'}}", Refusal.Invalid),
            (row, "{'values':{'killed':1,'timePlayed':'forever'}}", Refusal.Invalid),
            (row, "{'values':[1,2,3]}", Refusal.Invalid),
            (row, "{'values':{'score':1.5}}", Refusal.Invalid),
        ];
        foreach (var (path, json, refused) in writes)
        {
            var before = await site.Operator.Get(path);
            var answer = await RefusalOf(player.Database.Put(path, json));
            Assert.Equal((json, refused), (json, answer));
            if (refused != null)
                Assert.Equal(before, await site.Operator.Get(path));
        }

        // What is left of the room is the size of its run.
        Assert.InRange((await site.Operator.ReadAsync(Room)).RawJson!.Length, 1, 1024);
    }

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task The_top_of_the_endless_board_costs_what_its_rows_do(Backend backend)
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(40);
        foreach (var (player, kills) in players.Select((p, i) => (p, i)))
        {
            var id = player.SignIn.id;
            var padded = $"{{'values':{{'killed':{kills}}},'profile':{{'id':'{id}','about':'{Pad}'}}}}";
            Assert.Equal(
                Refusal.Invalid,
                await RefusalOf(player.Database.Put($"GeneralLeaderboard/Endless/{id}", padded))
            );
            await player.Database.Put(
                $"GeneralLeaderboard/Endless/{id}",
                $"{{'values':{{'killed':{kills},'timePlayed':'00:10:00'}},'profile':{Profile(id, "Rival")}}}"
            );
        }
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };

        var top = await http.GetStringAsync("db/GeneralLeaderboard/Endless?orderBy=values/killed&last=500");

        Assert.Equal(40, JsonDocument.Parse(top).RootElement.EnumerateObject().Count());
        Assert.InRange(top.Length, 1, 40 * 160);
    }

    private static string Entry(string id, string name) =>
        $"{{'id':'{id}','playerName':'{name}','playerLevel':7,'countryCode':12,'heroSelected':2,'droneSelected':0,"
        + "'time':'00:01:30','countKilled':100,'goldCollected':30}";

    private static string Profile(string id, string name) => $"{{'id':'{id}','playerName':'{name}','loggin':true}}";

    /// <summary>Why the request was refused, or null when it was taken.</summary>
    private static async Task<Refusal?> RefusalOf(Task request)
    {
        try
        {
            await request;
            return null;
        }
        catch (DatabaseException refused)
        {
            return refused.Reason;
        }
    }
}
