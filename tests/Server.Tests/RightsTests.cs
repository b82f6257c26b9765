/*
 * Checks which callers may read, query and write each path, how malformed or oversized requests
 * are answered, and how a device's token is stored, copied and replaced. Each test starts its own
 * SQLite deployment, so none sees another's data. The rights test goes through the database client
 * and tries callers from least to most trusted; the bad-request test sends raw HTTP to compare
 * status codes. The two token tests work on the credentials file in a device's data folder, which
 * has to be in place before the device is made.
 */
using System.Net;
using System.Text;

namespace Swarmwake.Server.Tests;

/// <summary>What the server lets each caller do.</summary>
public sealed class RightsTests
{
    [Fact]
    public async Task Each_node_admits_only_its_readers_and_writers()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        // The first player owns the id used in the paths; the second stands for a signed-in player
        // who doesn't own it.
        var players = await site.PlayersAsync(2);
        var id = players[0].SignIn.id;
        (string Name, RealtimeDatabase Database)[] callers =
        [
            ("anyone", site.Device("signed-out").Database),
            ("player", players[1].Database),
            ("owner", players[0].Database),
            ("operator", site.Operator),
        ];
        // Each row names the least trusted caller who is admitted.
        (string Path, string Reader, string Writer)[] rights =
        [
            ("Version/Android", "anyone", "operator"),
            ("ArenaVer3/activate", "player", "operator"),
            ($"ArenaVer3/playerDatas/{id}", "anyone", "owner"),
            ("ArenaVer3/rankDatas/Rank1/rooms/Room0", "player", "operator"),
            ("ArenaVer3/rankDatas/Rank1/info", "player", "operator"),
            ($"Profile/{id}", "anyone", "owner"),
            ($"Profile/{id}/more", "anyone", "operator"),
            ($"GeneralLeaderboard/Endless/{id}", "anyone", "owner"),
            ($"GeneralLeaderboard/Other/{id}", "operator", "operator"),
            ($"PlayerBanned/{id}", "player", "operator"),
            ("PlayerBanned", "player", "operator"),
            ("GiftCode/X", "player", "operator"),
            ("GiftCode", "operator", "operator"),
            ($"Backup/{id}", "owner", "owner"),
            ($"Backup/{id}/LastBackup", "owner", "owner"),
            ($"Backup/{id}/more", "owner", "operator"),
            ("Backup", "operator", "operator"),
            ("Profile", "operator", "operator"),
            ("", "operator", "operator"),
        ];

        // Depends on callers being listed from least to most trusted, and stops at the first one
        // admitted. For a backup, "anyone" and "player" are refused and "owner" is returned,
        // without trying the operator. The fallback "nobody" matches no expected value, so a
        // request refused to all four fails the test.
        async Task<string> FirstAdmitted(Func<RealtimeDatabase, Task> request)
        {
            foreach (var (name, database) in callers)
            {
                if (await request(database).IsAllowed())
                    return name;
            }
            return "nobody";
        }

        // The right to query depends on the path and the field it is ordered by: profiles by
        // stageUnlocked are open to anyone, by level to the operator alone.
        Assert.Equal("anyone", await FirstAdmitted(db => db.QueryAsync(new Query("Profile", "stageUnlocked"))));
        Assert.Equal("operator", await FirstAdmitted(db => db.QueryAsync(new Query("Profile", "level"))));
        Assert.Equal("operator", await FirstAdmitted(db => db.QueryAsync(new Query("Backup"))));
        Assert.Equal("operator", await FirstAdmitted(db => db.QueryAsync(new Query("GiftCode", "max"))));
        Assert.Equal(
            "operator",
            await FirstAdmitted(db => db.QueryAsync(new Query("GeneralLeaderboard/Other", "values/score")))
        );
        Assert.Equal(
            "operator",
            await FirstAdmitted(db => db.QueryAsync(new Query("GeneralLeaderboard/Endless", "playerName")))
        );
        Assert.Equal("anyone", await FirstAdmitted(db => db.QueryAsync(new Query($"Profile/{id}", "anything"))));
        foreach (var row in rights)
        {
            var reader = await FirstAdmitted(db => db.ReadAsync(row.Path));
            // A league record, an endless row and a profile must be one; the owner's record says where the owner
            // already stands.
            var value =
                row.Path.StartsWith("ArenaVer3/playerDatas") ? $"{{'id':'{id}','rank':1,'room':-1}}"
                : row.Path.StartsWith("GeneralLeaderboard/Endless") ? "{'values':{'killed':1}}"
                : row.Path.StartsWith("Profile") ? "{'level':1}"
                : "{'x':1}";
            // The value must suit its path: IsAllowed returns false only for a missing right, so a
            // refusal as Invalid would throw here instead of moving on to the next caller.
            var writer = await FirstAdmitted(db => db.Put(row.Path, value));
            Assert.Equal(row, (row.Path, reader, writer));
        }
    }

    [Fact]
    public async Task Bad_requests_get_a_clear_status_and_change_nothing()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        // A snapshot of the whole tree, compared again at the end to show that no refused request
        // left anything behind.
        var before = await site.Operator.Get("");
        var folder = (await site.PlayersAsync(1))[0].DataFolder;
        var player = Credentials.Read(Path.Combine(folder, OutsideServices.ServerCredentialsFile))!;
        using var http = new HttpClient { BaseAddress = new Uri(site.Address) };
        (string Token, string Url, string? Body, HttpStatusCode Status)[] requests =
        [
            (Deployment.OperatorKey, "db/a", "{oops", HttpStatusCode.BadRequest),
            (Deployment.OperatorKey, "db/a", "", HttpStatusCode.BadRequest),
            (Deployment.OperatorKey, "db/a%2F..%2Fb", "1", HttpStatusCode.BadRequest),
            (Deployment.OperatorKey, "db/a?orderBy=x&last=-1", null, HttpStatusCode.BadRequest),
            (
                Deployment.OperatorKey,
                "db/a",
                $"\"{new string('x', GameServer.MaxBodyBytes)}\"",
                HttpStatusCode.RequestEntityTooLarge
            ),
            (
                player.Token,
                $"db/Profile/{player.Id}",
                $"\"{new string('x', 10_000)}\"",
                HttpStatusCode.RequestEntityTooLarge
            ),
            (player.Token, $"db/Profile/{player.Id}", "\"Latin-1: ÿ\"", HttpStatusCode.BadRequest),
            (
                player.Token,
                $"db/Backup/{player.Id}",
                $"[{string.Join(',', Enumerable.Repeat('0', 100_000))}]",
                HttpStatusCode.RequestEntityTooLarge
            ),
            (player.Token, $"db/Backup/{player.Id}", "{\"a\":\"\\ud800\"}", HttpStatusCode.BadRequest),
            ("a guess", "db/Version/Android", "1", HttpStatusCode.Unauthorized),
        ];

        // The sizes count the JSON around the content: MaxBodyBytes letters and two quotes are two
        // bytes over that limit, and 100,000 zeros with 99,999 commas and two brackets make
        // 200,001 bytes.
        foreach (var (token, url, body, status) in requests)
        {
            // Only null means a GET; an empty string is still a PUT, which is how the row with an
            // empty body gets its 400.
            using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Put, url);
            // Latin-1 writes ÿ as the single byte 0xFF, which can't occur in UTF-8. The other
            // bodies are ASCII and have the same bytes in both encodings.
            request.Content = body == null ? null : new StringContent(body, Encoding.Latin1);
            request.Headers.Add("Authorization", $"Bearer {token}");
            // Lets the server answer from the headers before the body is sent. Otherwise it could
            // close the connection during a large upload, and SendAsync might throw instead of
            // returning the 413.
            request.Headers.ExpectContinue = true;
            using var response = await http.SendAsync(request);
            Assert.Equal((url, status), (url, response.StatusCode));
            Assert.Contains("error", await response.Content.ReadAsStringAsync());
        }
        Assert.Equal(before, await site.Operator.Get(""));
    }

    [Fact]
    public async Task A_token_is_private_stored_hashed_and_signs_in_a_device_that_has_a_copy()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var first = (await site.PlayersAsync(1))[0];
        await first.Database.Put($"Backup/{first.SignIn.id}", "{'x':1}");
        var file = Path.Combine(first.DataFolder, OutsideServices.ServerCredentialsFile);

        var copy = Directory.CreateDirectory(Path.Combine(site.Folder, "second")).FullName;
        File.Copy(file, Path.Combine(copy, OutsideServices.ServerCredentialsFile));
        // After a restart the server has to recognise the copied token from what it stored, not
        // from memory.
        await site.RestartAsync();
        var second = site.Device("second");

        Assert.Equal("{'x':1}", await second.Database.Get($"Backup/{second.SignIn.id}"));
        // The pattern also takes in files that SQLite keeps beside the database, such as a
        // write-ahead log, where recent writes may still be.
        var stored = Directory.GetFiles(site.Folder, "server.db*").SelectMany(File.ReadAllBytes).ToArray();
        Assert.DoesNotContain(Credentials.Read(file)!.Token, Encoding.ASCII.GetString(stored));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task A_token_that_the_server_does_not_know_gives_way_to_a_new_account_and_is_kept()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var folder = Path.Combine(site.Folder, "moved");
        new Credentials("old", "from another server").Write(
            Path.Combine(folder, OutsideServices.ServerCredentialsFile)
        );
        var device = site.Device("moved");

        // The unknown token isn't replaced silently: the request is refused and the device counts
        // as signed out until AuthenticateAsync gets it a new account.
        Assert.False(await device.Database.Get("ArenaVer3/activate").IsAllowed());
        Assert.False(device.SignIn.authenticated);
        Assert.True(await device.SignIn.AuthenticateAsync());

        Assert.Equal("true", await device.Database.Get("ArenaVer3/activate"));
        // Looks through the folder's files by content, as the old credentials need only survive
        // under some name.
        Assert.Contains(Directory.GetFiles(folder), file => Credentials.Read(file)?.Id == "old");
    }
}
