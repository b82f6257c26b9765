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
    private static readonly string Spaces = new(' ', 3000);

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
            // A name is seen as it is written: any script, but nothing that draws blank.
            (entry, Entry(id, "Zoë 李小龍 🐝"), null),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "")}}}", null),
            (entry, Entry(id, "\\u0000admin"), Refusal.Invalid),
            (entry, Entry(id, "\\u200b\\u200b"), Refusal.Invalid),
            (entry, Entry(id, "top\\u202eeman"), Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "\\u3164")}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "   ")}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "\\u00a0\\u3000")}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "\\u200cab")}}}", Refusal.Invalid),
            (
                row,
                $"{{'values':{{'killed':1}},'profile':{Profile(id, "\\u0645\\u06cc\\u200c\\u062e\\u0648\\u0627\\u0645")}}}",
                null
            ),
            (
                row,
                $"{{'values':{{'killed':1}},'profile':{Profile(id, "Ana\\u00a0Sol \\ud83d\\udc69\\u200d\\ud83d\\ude80")}}}",
                null
            ),
            (row, $"{{'values':{{'killed':1}},'profile':{Profile(id, "\\ud800x")}}}", Refusal.Invalid),
            // A reader of durations takes spaces around one and zeros before its hours, without end.
            (entry, Entry(id, name).Replace("'00:01:30'", $"'{Spaces}00:01:30{Spaces}'"), Refusal.Invalid),
            (entry, Entry(id, name).Replace("'00:01:30'", $"'{new string('0', 4000)}1:30:00'"), Refusal.Invalid),
            (row, $"{{'values':{{'killed':1,'timePlayed':' 00:03:10 '}}}}", Refusal.Invalid),
            (row, $"{{'values':{{'killed':1,'timePlayed':'{Spaces}00:03:10'}}}}", Refusal.Invalid),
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

    [Theory, InlineData(Backend.Sqlite), InlineData(Backend.Postgres)]
    public async Task A_profile_holds_only_what_the_game_writes_so_the_top_of_its_board_costs_what_honest_ones_do(
        Backend backend
    )
    {
        await using var site = await Deployment.StartAsync(backend, cluster);
        var players = await site.PlayersAsync(2);
        var id = players[0].SignIn.id;
        var path = $"Profile/{id}";
        var name = new string('n', 32);
        var pairs = $"[{string.Join(',', Enumerable.Repeat("{'Item1':-2147483648,'Item2':-2147483648}", 16))}]";

        (string Json, Refusal? Refused)[] writes =
        [
            // As the game writes them, with few things owned and with the most a profile lists.
            (GameProfile(id, name), null),
            ($"{{'id':'{id}','stageUnlocked':3}}", null),
            (
                $"{{'playerName':'{name}','stageUnlocked':-2147483648,'heroes':{pairs},'drone':{pairs},'expRatio':-1.17549435E-38}}",
                null
            ),
            // Padded, renamed, retyped or too long.
            (GameProfile(id, name).Replace("'level'", $"'notes':'{Pad}','level'"), Refusal.Invalid),
            (GameProfile(id, name + "n"), Refusal.Invalid),
            (GameProfile("somebody", name), Refusal.Invalid),
            (GameProfile(id, name).Replace("'national':236", "'national':'US'"), Refusal.Invalid),
            (GameProfile(id, name).Replace("'stageUnlocked':12", "'stageUnlocked':12.5"), Refusal.Invalid),
            (GameProfile(id, name).Replace("0.25", $"0.25{new string('0', 4000)}"), Refusal.Invalid),
            (GameProfile(id, name).Replace("0.25", "1e39"), Refusal.Invalid),
            (GameProfile(id, name).Replace("{'Item1':1,", $"{{'skin':'{Pad}','Item1':1,"), Refusal.Invalid),
            (GameProfile(id, name).Replace("{'Item1':1,'Item2':4}", "null"), Refusal.Invalid),
            ($"{{'heroes':{pairs.Replace("[", "[{'Item1':0},")}}}", Refusal.Invalid),
            ($"{{'drone':{{'Item1':1,'Item2':2}}}}", Refusal.Invalid),
            ($"'{name}'", Refusal.Invalid),
        ];
        foreach (var (json, refused) in writes)
        {
            var before = await site.Operator.Get(path);
            var answer = await RefusalOf(players[0].Database.Put(path, json));
            Assert.Equal((json, refused), (json, answer));
            if (refused != null)
                Assert.Equal(before, await site.Operator.Get(path));
        }

        // The largest profile taken is a few times the game's, never the size of a shared record.
        await players[1].Database.Put($"Profile/{players[1].SignIn.id}", GameProfile(players[1].SignIn.id, "Rival"));
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        var top = await http.GetStringAsync("db/Profile?orderBy=stageUnlocked&last=500");
        Assert.Equal(2, JsonDocument.Parse(top).RootElement.EnumerateObject().Count());
        Assert.InRange(top.Length, 1, 2 * 1700);
    }

    /// <summary>A profile as the game writes it, of a player who has played a while.</summary>
    private static string GameProfile(string id, string name) =>
        $"{{'playerName':'{name}','id':'{id}','level':3,'expRatio':0.25,'national':236,'stageUnlocked':12,"
        + "'starCollected':30,'goldCollected':6480,'gemCollected':20,'heroes':[{'Item1':1,'Item2':4},"
        + "{'Item1':3,'Item2':1}],'drone':[]}";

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
