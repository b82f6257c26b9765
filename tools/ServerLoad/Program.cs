// Measures a server of its own on loopback: many clients writing at once, the top of a large leaderboard, what a write
// costs by the shape of its body, and what a gift-code redemption costs when a code has been redeemed many times.
// The one optional argument is the connection string of a scratch PostgreSQL database.
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Swarmwake.Server;
using Swarmwake.Services;

const int Clients = 200;
const int WritesEach = 25;
const int Profiles = 100_000;
const int Queries = 200;
const int Redeemed = 100_000;
const int Redemptions = 20;
const int BodyRepeats = 4;

var folder = Directory.CreateTempSubdirectory("swarmwake-load-");
var options = new ServerOptions
{
    Listen = "http://127.0.0.1:0",
    Sqlite = Path.Combine(folder.FullName, "server.db"),
    Postgres = args.FirstOrDefault() ?? "",
    OperatorKey = Convert.ToHexString(Guid.NewGuid().ToByteArray()) + Convert.ToHexString(Guid.NewGuid().ToByteArray()),
    // Every client signs up from loopback.
    SignUpsPerHour = 10_000,
};

// The store is filled before the server starts, as a server of an older version would have left it.
await FillAsync();
var server = await GameServer.StartAsync(options);
var settings = new AppSettings { ServerAddress = server.Address };
var devices = Enumerable
    .Range(0, Clients)
    .Select(i => new OutsideServices(settings, Path.Combine(folder.FullName, $"{i}"), () => DateTime.UtcNow))
    .ToList();
using var http = new HttpClient { BaseAddress = new Uri(server.Address) };

var failed = (await Task.WhenAll(devices.Select(device => device.SignIn.AuthenticateAsync()))).Count(ok => !ok);

var writing = Stopwatch.StartNew();
var writes = (await Task.WhenAll(devices.Select(WriteAsync))).SelectMany(times => times).Order().ToList();
var writesPerSecond = writes.Count / writing.Elapsed.TotalSeconds;
var lost = (await Task.WhenAll(devices.Select(LostAsync))).Sum();

List<double> queries = [];
for (var i = 0; i < Queries; i++)
    queries.Add(await TimeAsync(() => devices[0].Database.QueryAsync(new Query("Profile", "stageUnlocked", 50))));
queries.Sort();

var bodies = new Dictionary<string, object>();
foreach (var (shape, body) in BodyShapes())
    bodies[shape] = await MeasureBodyAsync(body);

var redemptions = new
{
    first = await MeasureRedemptionsAsync("FRESH"),
    after100000 = await MeasureRedemptionsAsync("BUSY"),
};

devices.ForEach(device => device.Dispose());
await server.DisposeAsync();
folder.Delete(recursive: true);

var report = new
{
    clients = Clients,
    writes = writes.Count,
    failed,
    lost,
    writesPerSecond = Math.Round(writesPerSecond),
    writeP99Ms = Percentile(writes, 99),
    profiles = Profiles,
    top50MedianMs = Percentile(queries, 50),
    top50P99Ms = Percentile(queries, 99),
    bodies,
    redemptions,
};
Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
return failed + lost == 0 ? 0 : 1;

// Straight into the store: a hundred thousand requests would only measure the writes again.
async Task FillAsync()
{
    var profiles = new JsonObject();
    for (var i = 0; i < Profiles; i++)
    {
        var profile = new
        {
            id = $"p{i}",
            playerName = $"Player{i}",
            level = i % 60,
            stageUnlocked = i * 7919 % 30 + 1,
            starCollected = i % 90,
            heroes = Enumerable.Range(1, 5).Select(hero => new { Item1 = hero, Item2 = i % 40 }),
        };
        profiles[profile.id] = JsonSerializer.SerializeToNode(profile);
    }
    var received = new JsonObject();
    for (var i = 0; i < Redeemed; i++)
        received[$"r{i}"] = $"r{i}";
    var codes = new JsonObject
    {
        ["FRESH"] = new JsonObject { ["codeId"] = "FRESH", ["max"] = 1_000_000 },
        ["BUSY"] = new JsonObject
        {
            ["codeId"] = "BUSY",
            ["max"] = 1_000_000,
            ["received"] = received,
        },
    };
    using var engine = options.OpenEngine();
    var store = await TreeStore.OpenAsync(engine);
    await store.WriteAsync(NodePath.Parse("Profile"), profiles, null, null, CancellationToken.None);
    await store.WriteAsync(NodePath.Parse("GiftCode"), codes, null, null, CancellationToken.None);
}

async Task<List<double>> WriteAsync(OutsideServices device)
{
    List<double> times = [];
    for (var i = 0; i < WritesEach; i++)
    {
        try
        {
            times.Add(await TimeAsync(() => device.Database.WriteAsync(EntryPath(device, i), Entry(device, i))));
        }
        catch (Exception error) when (error is DatabaseException or HttpRequestException or OperationCanceledException)
        {
            Interlocked.Increment(ref failed);
        }
    }
    return times;
}

// Every write replaces one of the device's three records, so only the last of each can be checked.
async Task<int> LostAsync(OutsideServices device)
{
    var lostHere = 0;
    for (var i = WritesEach - 3; i < WritesEach; i++)
    {
        var stored = await device.Database.ReadAsync(EntryPath(device, i));
        lostHere += stored.RawJson == JsonNode.Parse(Entry(device, i))!.ToJsonString() ? 0 : 1;
    }
    return lostHere;
}

static string EntryPath(OutsideServices device, int write) =>
    (write % 3) switch
    {
        0 => $"GeneralLeaderboard/Endless/{device.SignIn.id}",
        1 => $"Profile/{device.SignIn.id}",
        _ => $"Backup/{device.SignIn.id}",
    };

// A profile holds only what the game writes in one, so its writes carry a level in place of a run.
static string Entry(OutsideServices device, int write) =>
    write % 3 == 1 ? $"{{\"level\":{write}}}" : $"{{\"values\":{{\"killed\":{write}}}}}";

// Bodies of one size, a little under the limit of a backup, from one long text to the smallest elements JSON has.
static IEnumerable<(string Shape, string Body)> BodyShapes()
{
    const int Size = GameServer.MaxBodyBytes - 64;
    yield return ("oneText", $"\"{new string('x', Size - 2)}\"");
    yield return ("numbersInAList", $"[{string.Join(',', Enumerable.Repeat("0", Size / 2 - 1))}]");
    yield return ("nullsInAList", $"[{string.Join(',', Enumerable.Repeat("null", Size / 5 - 1))}]");
    yield return ("emptyObjects", $"[{string.Join(',', Enumerable.Repeat("{}", Size / 3 - 1))}]");
    // Two elements in 20 bytes: just inside what a body may hold.
    var dense = Enumerable.Range(0, Size / 20).Select(i => $"\"k{i:x13}\":12");
    yield return ("membersAtTheLimit", $"{{{string.Join(',', dense)}}}");
    var keys = Enumerable.Range(0, Size / 32).Select(i => $"\"LevelEquipment{i:d7}{i % 7}\":{i % 90}");
    yield return ("aBackupsKeys", $"{{\"keysInt\":{{{string.Join(',', keys)}}}}}");
}

async Task<Credentials> RegisterAsync()
{
    using var response = await http.PostAsync("players", null);
    return (
        await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Credentials>(JsonSerializerOptions.Web)
    )!;
}

async Task<HttpResponseMessage> SendAsync(HttpMethod method, string path, string? body, string token)
{
    using var request = new HttpRequestMessage(method, "db/" + path);
    request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
    if (body != null)
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
    return await http.SendAsync(request);
}

// One player writes the body as their backup. The server runs in this process, so its CPU and allocations are ours.
async Task<object> MeasureBodyAsync(string body)
{
    var player = await RegisterAsync();
    var status = 0;
    var (cpu, allocated, wall) = (0.0, 0L, 0.0);
    for (var i = 0; i < BodyRepeats; i++)
    {
        GC.Collect();
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        using var response = await SendAsync(HttpMethod.Put, $"Backup/{player.Id}", body, player.Token);
        wall += watch.Elapsed.TotalMilliseconds;
        cpu += (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalMilliseconds;
        allocated += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        status = (int)response.StatusCode;
    }
    return new
    {
        bodyKB = Encoding.UTF8.GetByteCount(body) / 1024,
        status,
        wallMs = Math.Round(wall / BodyRepeats, 1),
        cpuMs = Math.Round(cpu / BodyRepeats, 1),
        allocatedMB = Math.Round(allocated / (double)BodyRepeats / (1024 * 1024), 1),
    };
}

// Each of a few new players reads the code and redeems it, as the game does.
async Task<object> MeasureRedemptionsAsync(string code)
{
    List<double> reads = [],
        redeems = [];
    var readBytes = 0;
    var refused = 0;
    for (var i = 0; i < Redemptions; i++)
    {
        var player = await RegisterAsync();
        var watch = Stopwatch.StartNew();
        using (var read = await SendAsync(HttpMethod.Get, $"GiftCode/{code}", null, player.Token))
            readBytes = (await read.Content.ReadAsByteArrayAsync()).Length;
        reads.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
        using var redeem = await SendAsync(
            HttpMethod.Put,
            $"GiftCode/{code}/received/{player.Id}",
            $"\"{player.Id}\"",
            player.Token
        );
        redeems.Add(watch.Elapsed.TotalMilliseconds);
        refused += redeem.IsSuccessStatusCode ? 0 : 1;
    }
    reads.Sort();
    redeems.Sort();
    return new
    {
        refused,
        readKB = readBytes / 1024,
        readMedianMs = Percentile(reads, 50),
        redeemMedianMs = Percentile(redeems, 50),
    };
}

static async Task<double> TimeAsync(Func<Task> request)
{
    var watch = Stopwatch.StartNew();
    await request();
    return watch.Elapsed.TotalMilliseconds;
}

static double Percentile(List<double> sorted, int percent) =>
    Math.Round(sorted.ElementAtOrDefault(sorted.Count * percent / 100), 1);
