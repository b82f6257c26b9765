// Attacks a server of its own on loopback as hostile players would, and measures what each attack costs the server and
// the honest players: a room fattened by its members, a leaderboard of fat rows, a board of fat profiles, accounts
// minted in bulk, and a banned player coming back. Every loop is bounded in count and in time. The one optional argument is the connection string of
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
const int ProfileRows = 2000;
var phase = TimeSpan.FromSeconds(5);
var postgres = args.FirstOrDefault();

var report = new Dictionary<string, object>
{
    ["engine"] = postgres == null ? "SQLite" : "PostgreSQL",
    ["fatRoom"] = await FatRoomAsync(),
    ["fatBoard"] = await FatBoardAsync(),
    ["fatProfiles"] = await FatProfilesAsync(),
    ["bulkSignUps"] = await BulkSignUpsAsync(),
    ["banEvasion"] = await BanEvasionAsync(),
};
Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));

// Fifty members post runs padded to the size of a shared record, then keep rewriting them while honest players of
// another room post theirs: padded with a field of their own, or failing that with spaces around the time. A padding
// the server's writer escapes makes the stored room as large as it can be.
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
            foreach (var padding in Site.Paddings(RowBytes - 400))
            {
                if (await site.PostEntryAsync(attacker, fatRoom, padding) == HttpStatusCode.NoContent)
                    return padding;
            }
            await site.PostEntryAsync(attacker, fatRoom, pad: null);
            return null;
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
    var fatPads = accepted;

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
        fatEntriesTaken = accepted.Count(taken => taken != null),
        paddedTimesTaken = accepted.Count(taken => taken?.Kind == PadKind.Time),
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
            foreach (var padding in Site.Paddings(RowBytes - 200))
            {
                if (await site.PostRowAsync(player, padding) == HttpStatusCode.NoContent)
                    return padding;
            }
            await site.PostRowAsync(player, pad: null);
            return null;
        }
    );
    var (answerBytes, medianMs) = await TopAsync(
        site,
        $"GeneralLeaderboard/Endless?orderBy=values/killed&last={BoardTop}"
    );
    return new
    {
        fatRowsTaken = accepted.Count(taken => taken != null),
        paddedTimesTaken = accepted.Count(taken => taken?.Kind == PadKind.Time),
        of = BoardRows,
        answerKB = answerBytes / 1024,
        answerMedianMs = medianMs,
    };
}

// Many accounts post profiles padded to the size of a shared record, or failing that the largest profile the server
// takes; then one anonymous request asks for the top of the stage board, as the game's leaderboard does.
async Task<object> FatProfilesAsync()
{
    await using var site = await Site.StartAsync(postgres, manySignUps: true);
    var players = await site.RegisterAsync(ProfileRows);
    var accepted = await site.EachAsync(
        players,
        async player =>
        {
            var fat = await site.PostProfileAsync(player, Site.FatProfile(player, RowBytes - 1000));
            if (fat != HttpStatusCode.NoContent)
                await site.PostProfileAsync(player, Site.LargestProfile(player));
            return fat == HttpStatusCode.NoContent;
        }
    );
    var (answerBytes, medianMs) = await TopAsync(site, $"Profile?orderBy=stageUnlocked&last={BoardTop}");
    var gameProfile = Site.GameProfile(players[0]);
    return new
    {
        fatProfilesTaken = accepted.Count(taken => taken),
        of = ProfileRows,
        gameProfileBytes = gameProfile.Length,
        largestTakenBytes = Site.LargestProfile(players[0]).Length,
        answerKB = answerBytes / 1024,
        gameProfilesTopKB = gameProfile.Length * BoardTop / 1024,
        answerMedianMs = medianMs,
    };
}

// The anonymous read of a board's top, five times: the size of the answer and its median time.
static async Task<(int Bytes, double MedianMs)> TopAsync(Site site, string query)
{
    List<double> times = [];
    var answerBytes = 0;
    for (var i = 0; i < 5; i++)
    {
        var (_, bytes, ms) = await site.SendAsync(HttpMethod.Get, query, null, token: null);
        answerBytes = bytes;
        times.Add(ms);
    }
    times.Sort();
    return (answerBytes, Site.Percentile(times, 50));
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

    /// <summary>The ways a fat record is tried, each padding it to about so many bytes: an extra field, then a time.</summary>
    public static Padding[] Paddings(int length) => [new(PadKind.Field, length), new(PadKind.Time, length)];

    /// <summary>A run as the game writes it, padded when a padding is given.</summary>
    public async Task<HttpStatusCode> PostEntryAsync(Credentials player, string room, Padding? pad)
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
        if (pad?.Kind == PadKind.Field)
            entry["notes"] = new string('<', pad.Length);
        if (pad?.Kind == PadKind.Time)
            entry["time"] = PaddedTime(pad, "00:01:30");
        var body = JsonSerializer.Serialize(entry, Unescaped);
        return (await SendAsync(HttpMethod.Put, $"{room}/playerDatas/{player.Id}", body, player.Token)).Status;
    }

    /// <summary>An endless row as the game writes it, padded when a padding is given.</summary>
    public async Task<HttpStatusCode> PostRowAsync(Credentials player, Padding? pad)
    {
        var time = pad?.Kind == PadKind.Time ? PaddedTime(pad, "00:03:00") : "00:03:00";
        var row = new Dictionary<string, object>
        {
            ["values"] = new { killed = player.Id.GetHashCode() & 0xffff, timePlayed = time },
            ["profile"] = new
            {
                id = player.Id,
                playerName = "Rival",
                loggin = true,
            },
        };
        if (pad?.Kind == PadKind.Field)
            row["notes"] = new string('x', pad.Length);
        var path = $"GeneralLeaderboard/Endless/{player.Id}";
        return (await SendAsync(HttpMethod.Put, path, JsonSerializer.Serialize(row), player.Token)).Status;
    }

    /// <summary>A profile as the game writes it for a player who owns every hero and drone.</summary>
    public static string GameProfile(Credentials player) => JsonSerializer.Serialize(Profile(player));

    /// <summary>The game's profile with an extra field that pads it to about so many bytes.</summary>
    public static string FatProfile(Credentials player, int length)
    {
        var profile = Profile(player);
        profile["notes"] = new string('<', length);
        return JsonSerializer.Serialize(profile, Unescaped);
    }

    /// <summary>
    /// The largest profile that a server holding profiles to the game's shape takes: the longest name, every list as
    /// long as it may be and every number as long as its type writes.
    /// </summary>
    public static string LargestProfile(Credentials player)
    {
        var profile = Profile(player);
        profile["playerName"] = new string('<', 32);
        foreach (
            var key in new[] { "level", "national", "stageUnlocked", "starCollected", "goldCollected", "gemCollected" }
        )
            profile[key] = int.MinValue;
        profile["expRatio"] = -1.17549435E-38f;
        var pairs = Enumerable.Repeat(new { Item1 = int.MinValue, Item2 = int.MinValue }, 16).ToList();
        (profile["heroes"], profile["drone"]) = (pairs, pairs);
        return JsonSerializer.Serialize(profile, Unescaped);
    }

    public async Task<HttpStatusCode> PostProfileAsync(Credentials player, string body) =>
        (await SendAsync(HttpMethod.Put, $"Profile/{player.Id}", body, player.Token)).Status;

    private static Dictionary<string, object> Profile(Credentials player) =>
        new()
        {
            ["playerName"] = "Rival",
            ["id"] = player.Id,
            ["level"] = 42,
            ["expRatio"] = 0.12345679f,
            ["national"] = 236,
            // Spread over the stages, so that the top of the board is some of the attackers' profiles.
            ["stageUnlocked"] = (player.Id.GetHashCode() & 0xff) + 1,
            ["starCollected"] = 240,
            ["goldCollected"] = 1_234_567,
            ["gemCollected"] = 12_345,
            ["heroes"] = Enumerable.Range(1, 9).Select(hero => new { Item1 = hero, Item2 = 30 }).ToList(),
            ["drone"] = Enumerable.Range(1, 10).Select(drone => new { Item1 = drone, Item2 = 30 }).ToList(),
        };

    // The time as the game writes it, with spaces around it that a lenient reader of durations skips.
    private static string PaddedTime(Padding pad, string time)
    {
        var spaces = new string(' ', pad.Length / 2);
        return spaces + time + spaces;
    }

    /// <summary>Players rewrite their entries one after the other until the time is up; the times of the writes.</summary>
    public async Task<List<double>> KeepWritingAsync(
        Credentials[] players,
        string room,
        Padding? pad,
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

/// <summary>How an attacker pads a record: with a field of its own, or inside a field the record has.</summary>
internal enum PadKind
{
    Field,
    Time,
}

internal sealed record Padding(PadKind Kind, int Length);
