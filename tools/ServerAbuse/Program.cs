// Attacks a server of its own on loopback as hostile players would, and measures what each attack costs the server and
// the honest players: a room fattened by its members, a leaderboard of fat rows, accounts minted in bulk, and a banned
// player coming back. Every loop is bounded in count and in time. The one optional argument is the connection string of
// a PostgreSQL server without a database; each attack then gets a fresh database of its own there.
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Npgsql;
using Swarmwake.Server;
using Swarmwake.Services;

const int Attackers = 50;
const int HonestPlayers = 10;
const int BoardRows = 2000;
const int BoardTop = 500;
const int SignUpTries = 100;
const int CpuSamples = 20;
const int RowBytes = 8 * 1024 - 16;
var phase = TimeSpan.FromSeconds(5);
var postgres = args.FirstOrDefault();

var report = new Dictionary<string, object>
{
    ["engine"] = postgres == null ? "SQLite" : "PostgreSQL",
    ["fatRoom"] = await FatRoomAsync(),
    ["fatBoard"] = await FatBoardAsync(),
    ["bulkSignUps"] = await BulkSignUpsAsync(),
    ["banEvasion"] = await BanEvasionAsync(),
};
Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));

// Fifty members post runs padded to the size of a shared record, then keep rewriting them while honest players of
// another room post theirs. A padding the server's writer escapes makes the stored room as large as it can be.
async Task<object> FatRoomAsync()
{
    await using var site = await Site.StartAsync(postgres, manySignUps: true);
    var attackers = await site.RegisterAsync(Attackers);
    var honest = await site.RegisterAsync(HonestPlayers);
    var (fatRoom, honestRoom) = (Site.RoomPath(1, 0), Site.RoomPath(1, 1));
    await site.CreateRoomAsync(attackers[0], fatRoom);

    var building = Stopwatch.StartNew();
    var accepted = await site.EachAsync(
        attackers,
        async attacker =>
        {
            await site.JoinAsync(attacker, 1, 0);
            var fat = await site.PostEntryAsync(attacker, fatRoom, pad: new string('<', RowBytes - 400));
            if (fat != HttpStatusCode.NoContent)
                await site.PostEntryAsync(attacker, fatRoom, pad: null);
            return fat == HttpStatusCode.NoContent;
        }
    );
    var buildSeconds = building.Elapsed.TotalSeconds;
    var roomBytes = (await site.SendAsync(HttpMethod.Get, fatRoom, null, attackers[0].Token)).Bytes;

    // The fat room is full, so the honest players open the next one.
    await site.SendAsync(HttpMethod.Put, "ArenaVer3/rankDatas/Rank1/info/lastRoom", "1", honest[0].Token);
    await site.CreateRoomAsync(honest[0], honestRoom);
    await site.EachAsync(
        honest,
        async player =>
        {
            await site.JoinAsync(player, 1, 1);
            return await site.PostEntryAsync(player, honestRoom, pad: null) == HttpStatusCode.NoContent;
        }
    );
    var fatPads = attackers.Select((_, i) => accepted[i] ? new string('<', RowBytes - 400) : null).ToArray();

    // One rewrite of the fat room at a time, for the server's CPU time that each costs.
    var cpu = Process.GetCurrentProcess().TotalProcessorTime;
    for (var i = 0; i < CpuSamples; i++)
        await site.PostEntryAsync(attackers[0], fatRoom, fatPads[0]);
    var cpuPerWrite = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / CpuSamples;

    var quiet = await site.KeepWritingAsync(honest, honestRoom, null, phase);
    using var stop = new CancellationTokenSource(phase);
    var attack = Task.WhenAll(
        attackers.Select((attacker, i) => site.KeepWritingAsync([attacker], fatRoom, fatPads[i], phase, stop.Token))
    );
    var underAttack = await site.KeepWritingAsync(honest, honestRoom, null, phase);
    var attackTimes = (await attack).SelectMany(times => times).Order().ToList();
    return new
    {
        fatEntriesTaken = accepted.Count(taken => taken),
        buildSeconds = Math.Round(buildSeconds, 2),
        roomKB = roomBytes / 1024,
        cpuMsPerRoomWrite = Math.Round(cpuPerWrite, 1),
        attackerWrites = attackTimes.Count,
        attackerWriteMedianMs = Site.Percentile(attackTimes, 50),
        honestQuiet = Site.Summary(quiet, phase),
        honestUnderAttack = Site.Summary(underAttack, phase),
    };
}

// Many accounts post endless rows padded to the size of a shared record; then one anonymous request asks for the top.
async Task<object> FatBoardAsync()
{
    await using var site = await Site.StartAsync(postgres, manySignUps: true);
    var players = await site.RegisterAsync(BoardRows);
    var accepted = await site.EachAsync(
        players,
        async player =>
        {
            var fat = await site.PostRowAsync(player, pad: new string('x', RowBytes - 200));
            if (fat != HttpStatusCode.NoContent)
                await site.PostRowAsync(player, pad: null);
            return fat == HttpStatusCode.NoContent;
        }
    );
    var query = $"GeneralLeaderboard/Endless?orderBy=values/killed&last={BoardTop}";
    List<double> times = [];
    var answerBytes = 0;
    for (var i = 0; i < 5; i++)
    {
        var (_, bytes, ms) = await site.SendAsync(HttpMethod.Get, query, null, token: null);
        answerBytes = bytes;
        times.Add(ms);
    }
    times.Sort();
    return new
    {
        fatRowsTaken = accepted.Count(taken => taken),
        of = BoardRows,
        requestBytes = $"GET /db/{query} HTTP/1.1\r\n\r\n".Length,
        answerKB = answerBytes / 1024,
        answerMedianMs = Site.Percentile(times, 50),
    };
}

// One address asks for accounts as fast as it can, on a server with the settings it ships with.
async Task<object> BulkSignUpsAsync()
{
    await using var site = await Site.StartAsync(postgres, manySignUps: false);
    var watch = Stopwatch.StartNew();
    var made = 0;
    for (var i = 0; i < SignUpTries; i++)
        made += await site.TryRegisterAsync() == null ? 0 : 1;
    return new
    {
        tried = SignUpTries,
        made,
        seconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
    };
}

// The operator bans a player, by id and, where the server can, by address; the player signs up again and posts, and a
// spare account made from the same address beforehand posts too.
async Task<object> BanEvasionAsync()
{
    await using var site = await Site.StartAsync(postgres, manySignUps: false);
    var banned = (await site.TryRegisterAsync())!;
    var spare = (await site.TryRegisterAsync())!;
    await site.SendAsync(HttpMethod.Put, $"PlayerBanned/{banned.Id}", "true", site.OperatorKey);
    var addressBan = await site.SendRouteAsync(HttpMethod.Put, "bans/127.0.0.1", site.OperatorKey);
    var again = await site.TryRegisterAsync();
    return new
    {
        addressBanStatus = (int)addressBan,
        signedUpAgain = again != null,
        newAccountPosts = again != null && await site.JoinAsync(again, 1, -1) == HttpStatusCode.NoContent,
        spareAccountPosts = await site.JoinAsync(spare, 1, -1) == HttpStatusCode.NoContent,
    };
}

/// <summary>A server of its own on loopback, with a fresh database, and the requests of its players.</summary>
internal sealed class Site : IAsyncDisposable
{
    private const int AtOnce = 32;

    // The padding goes out as it is, so that the body stays within a shared record while the stored text grows.
    private static readonly JsonSerializerOptions Unescaped = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public readonly string OperatorKey = RandomKey();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("swarmwake-abuse-");
    private GameServer server = null!;
    private HttpClient http = null!;

    public static async Task<Site> StartAsync(string? postgres, bool manySignUps)
    {
        var site = new Site();
        var options = new ServerOptions
        {
            Listen = "http://127.0.0.1:0",
            Sqlite = Path.Combine(site.folder.FullName, "server.db"),
            Postgres = postgres == null ? "" : NewDatabase(postgres),
            OperatorKey = site.OperatorKey,
            // The attacks on size are measured apart from the cost of minting their accounts.
            SignUpsPerHour = manySignUps ? 10_000 : new ServerOptions().SignUpsPerHour,
        };
        site.server = await GameServer.StartAsync(options);
        site.http = new HttpClient { BaseAddress = new Uri(site.server.Address) };
        return site;
    }

    public static string RoomPath(int rank, int room) => $"ArenaVer3/rankDatas/Rank{rank}/rooms/Room{room}";

    public async Task<Credentials?> TryRegisterAsync()
    {
        using var response = await http.PostAsync("players", null);
        return response.IsSuccessStatusCode
            ? await response.Content.ReadFromJsonAsync<Credentials>(JsonSerializerOptions.Web)
            : null;
    }

    public async Task<Credentials[]> RegisterAsync(int count)
    {
        var made = await EachAsync(Enumerable.Range(0, count).ToArray(), _ => TryRegisterAsync());
        return made.Select(player => player ?? throw new InvalidOperationException("A sign-up was refused.")).ToArray();
    }

    /// <summary>Runs the work for each item, so many at a time.</summary>
    public async Task<TResult[]> EachAsync<TItem, TResult>(TItem[] items, Func<TItem, Task<TResult>> work)
    {
        var results = new TResult[items.Length];
        using var gate = new SemaphoreSlim(AtOnce);
        await Task.WhenAll(
            items.Select(
                async (item, i) =>
                {
                    await gate.WaitAsync();
                    try
                    {
                        results[i] = await work(item);
                    }
                    finally
                    {
                        gate.Release();
                    }
                }
            )
        );
        return results;
    }

    public async Task CreateRoomAsync(Credentials player, string room)
    {
        var info = JsonSerializer.Serialize(
            new { map = 4, timeCreatedJson = JsonSerializer.Serialize(DateTime.UtcNow) }
        );
        await SendAsync(HttpMethod.Put, $"{room}/info", info, player.Token);
    }

    public async Task<HttpStatusCode> JoinAsync(Credentials player, int rank, int room) =>
        (
            await SendAsync(
                HttpMethod.Put,
                $"ArenaVer3/playerDatas/{player.Id}",
                JsonSerializer.Serialize(
                    new
                    {
                        id = player.Id,
                        rank,
                        room,
                    }
                ),
                player.Token
            )
        ).Status;

    /// <summary>A run as the game writes it, and with an extra field of padding when one is given.</summary>
    public async Task<HttpStatusCode> PostEntryAsync(Credentials player, string room, string? pad)
    {
        var entry = new Dictionary<string, object>
        {
            ["id"] = player.Id,
            ["playerName"] = "Rival",
            ["playerLevel"] = 7,
            ["countryCode"] = 12,
            ["heroSelected"] = 2,
            ["droneSelected"] = 0,
            ["time"] = TimeSpan.FromSeconds(90),
            ["countKilled"] = 100,
            ["goldCollected"] = 30,
        };
        if (pad != null)
            entry["notes"] = pad;
        var body = JsonSerializer.Serialize(entry, Unescaped);
        return (await SendAsync(HttpMethod.Put, $"{room}/playerDatas/{player.Id}", body, player.Token)).Status;
    }

    /// <summary>An endless row as the game writes it, and with an extra field of padding when one is given.</summary>
    public async Task<HttpStatusCode> PostRowAsync(Credentials player, string? pad)
    {
        var row = new Dictionary<string, object>
        {
            ["values"] = new { killed = player.Id.GetHashCode() & 0xffff, timePlayed = TimeSpan.FromMinutes(3) },
            ["profile"] = new
            {
                id = player.Id,
                playerName = "Rival",
                loggin = true,
            },
        };
        if (pad != null)
            row["notes"] = pad;
        var path = $"GeneralLeaderboard/Endless/{player.Id}";
        return (await SendAsync(HttpMethod.Put, path, JsonSerializer.Serialize(row), player.Token)).Status;
    }

    /// <summary>Players rewrite their entries one after the other until the time is up; the times of the writes.</summary>
    public async Task<List<double>> KeepWritingAsync(
        Credentials[] players,
        string room,
        string? pad,
        TimeSpan time,
        CancellationToken stop = default
    )
    {
        var watch = Stopwatch.StartNew();
        var times = await Task.WhenAll(
            players.Select(async player =>
            {
                List<double> mine = [];
                while (watch.Elapsed < time && !stop.IsCancellationRequested)
                {
                    var step = Stopwatch.StartNew();
                    await PostEntryAsync(player, room, pad);
                    mine.Add(step.Elapsed.TotalMilliseconds);
                }
                return mine;
            })
        );
        return times.SelectMany(mine => mine).Order().ToList();
    }

    public async Task<(HttpStatusCode Status, int Bytes, double Ms)> SendAsync(
        HttpMethod method,
        string path,
        string? body,
        string? token
    )
    {
        using var request = new HttpRequestMessage(method, "db/" + path);
        if (token != null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body != null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        var watch = Stopwatch.StartNew();
        using var response = await http.SendAsync(request);
        var bytes = (await response.Content.ReadAsByteArrayAsync()).Length;
        return (response.StatusCode, bytes, watch.Elapsed.TotalMilliseconds);
    }

    /// <summary>A request to a route outside the tree, such as the operator's.</summary>
    public async Task<HttpStatusCode> SendRouteAsync(HttpMethod method, string route, string token)
    {
        using var request = new HttpRequestMessage(method, route);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
    }

    public static object Summary(List<double> sorted, TimeSpan time) =>
        new
        {
            writes = sorted.Count,
            writesPerSecond = Math.Round(sorted.Count / time.TotalSeconds),
            medianMs = Percentile(sorted, 50),
            p99Ms = Percentile(sorted, 99),
        };

    public static double Percentile(List<double> sorted, int percent) =>
        Math.Round(sorted.ElementAtOrDefault(sorted.Count * percent / 100), 1);

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    private static string RandomKey() =>
        Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32));

    private static string NewDatabase(string postgres)
    {
        var name = $"abuse_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create(postgres);
        using var create = source.CreateCommand($"CREATE DATABASE {name}");
        create.ExecuteNonQuery();
        return $"{postgres};Database={name}";
    }
}
