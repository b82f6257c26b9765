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

namespace Swarmwake.ServerAbuse;

/// <summary>A server of its own on loopback, with a fresh database, and the requests of its players.</summary>
internal sealed class Site : IAsyncDisposable
{
    /// <summary>Just under the size of a record that others download, which a padded record aims at.</summary>
    public const int RowBytes = 8 * 1024 - 16;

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

    /// <summary>The player takes a place of a gift code, as the game does.</summary>
    public async Task<HttpStatusCode> RedeemAsync(Credentials player, string code) =>
        (
            await SendAsync(
                HttpMethod.Put,
                $"GiftCode/{code}/received/{player.Id}",
                JsonSerializer.Serialize(player.Id),
                player.Token
            )
        ).Status;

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

    /// <summary>A request with a body of any bytes, as no game would send; the status, or none when the connection broke.</summary>
    public async Task<HttpStatusCode?> SendRawAsync(HttpMethod method, string path, HttpContent? body, string? token)
    {
        using var request = new HttpRequestMessage(method, path) { Content = body };
        if (token != null)
            request.Headers.TryAddWithoutValidation("Authorization", token);
        try
        {
            using var response = await http.SendAsync(request);
            return response.StatusCode;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>The tag of a record as its reader sees it.</summary>
    public async Task<string> TagAsync(string path, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "db/" + path);
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        return response.Headers.ETag?.Tag ?? "";
    }

    /// <summary>A write that only goes through if the record still has the tag.</summary>
    public async Task<HttpStatusCode> SendIfMatchAsync(string path, string body, string token, string tag)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, "db/" + path)
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        request.Headers.TryAddWithoutValidation("If-Match", tag);
        using var response = await http.SendAsync(request);
        return response.StatusCode;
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

    public static string NewDatabase(string postgres)
    {
        var name = $"abuse_{Guid.NewGuid():N}";
        using var source = NpgsqlDataSource.Create(postgres);
        using var create = source.CreateCommand($"CREATE DATABASE {name}");
        create.ExecuteNonQuery();
        return $"{postgres};Database={name}";
    }
}
