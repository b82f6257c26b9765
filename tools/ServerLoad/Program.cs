// Measures a server of its own on loopback: many clients writing at once, then the top of a large leaderboard.
// The one optional argument is the connection string of a scratch PostgreSQL database.
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Swarmwake.Server;
using Swarmwake.Services;

const int Clients = 200;
const int WritesEach = 25;
const int Profiles = 100_000;
const int Queries = 200;

var folder = Directory.CreateTempSubdirectory("swarmwake-load-");
var options = new ServerOptions
{
    Listen = "http://127.0.0.1:0",
    Sqlite = Path.Combine(folder.FullName, "server.db"),
    Postgres = args.FirstOrDefault() ?? "",
};
var server = await GameServer.StartAsync(options);
var settings = new AppSettings { ServerAddress = server.Address };
var devices = Enumerable
    .Range(0, Clients)
    .Select(i => new OutsideServices(settings, Path.Combine(folder.FullName, $"{i}"), () => DateTime.UtcNow))
    .ToList();

await FillProfilesAsync();
var failed = (await Task.WhenAll(devices.Select(device => device.SignIn.AuthenticateAsync()))).Count(ok => !ok);

var writing = Stopwatch.StartNew();
var writes = (await Task.WhenAll(devices.Select(WriteAsync))).SelectMany(times => times).Order().ToList();
var writesPerSecond = writes.Count / writing.Elapsed.TotalSeconds;
var lost = writes.Count - (await Task.WhenAll(devices.Select(CountStoredAsync))).Sum();

List<double> queries = [];
for (var i = 0; i < Queries; i++)
    queries.Add(await TimeAsync(() => devices[0].Database.QueryAsync(new Query("Profile", "stageUnlocked", 50))));
queries.Sort();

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
};
Console.WriteLine(JsonSerializer.Serialize(report));
return failed + lost == 0 ? 0 : 1;

// Straight into the store: a hundred thousand requests would only measure the writes again.
async Task FillProfilesAsync()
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
    using var engine = options.OpenEngine();
    var store = await TreeStore.OpenAsync(engine);
    await store.WriteAsync(NodePath.Parse("Profile"), profiles, null, null, CancellationToken.None);
}

async Task<List<double>> WriteAsync(OutsideServices device)
{
    List<double> times = [];
    for (var i = 0; i < WritesEach; i++)
    {
        try
        {
            times.Add(
                await TimeAsync(() => device.Database.WriteAsync(EntryPath(device, i), """{"values":{"score":1}}"""))
            );
        }
        catch (Exception error) when (error is DatabaseException or HttpRequestException or OperationCanceledException)
        {
            Interlocked.Increment(ref failed);
        }
    }
    return times;
}

async Task<int> CountStoredAsync(OutsideServices device)
{
    var stored = 0;
    for (var i = 0; i < WritesEach; i++)
        stored += (await device.Database.ReadAsync(EntryPath(device, i))).Exists ? 1 : 0;
    return stored;
}

// Each write has a record of its own, so that a later one can't hide its loss.
static string EntryPath(OutsideServices device, int write) => $"GeneralLeaderboard/Load{write}/{device.SignIn.id}";

static async Task<double> TimeAsync(Func<Task> request)
{
    var watch = Stopwatch.StartNew();
    await request();
    return watch.Elapsed.TotalMilliseconds;
}

static double Percentile(List<double> sorted, int percent) =>
    Math.Round(sorted.ElementAtOrDefault(sorted.Count * percent / 100), 1);
