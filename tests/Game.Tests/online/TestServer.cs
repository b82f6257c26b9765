using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Swarmwake.Server;
using Swarmwake.Server.Tests;

namespace Swarmwake.Game.Tests;

/// <summary>
/// The real server on the game's clock, behind a relay that can be cut at a chosen request. The relay also serves
/// flag pictures. On PostgreSQL there are two servers sharing the database, and the relay hands them the requests in
/// turn, so that each step of a device may land on either.
/// </summary>
public sealed class TestServer : IDisposable
{
    public const string OperatorKey = "the operator's key that is long enough to be taken";

    private readonly string folder = Directory.CreateTempSubdirectory("swarmwake-online-").FullName;
    private readonly HttpClient forwarder = new();
    private readonly GameServer[] servers;
    private readonly WebApplication relay;
    private int requestsLeft = int.MaxValue;
    private bool lastRequestArrives;
    private int turn;

    /// <param name="postgres">A cluster to make a fresh database in; SQLite unless given.</param>
    public TestServer(PostgresCluster? postgres = null)
    {
        var options = new ServerOptions
        {
            Listen = "http://127.0.0.1:0",
            Sqlite = Path.Combine(folder, "server.db"),
            Postgres = postgres?.NewDatabase() ?? "",
            OperatorKey = OperatorKey,
            // Every device of a test signs up from loopback.
            SignUpsPerHour = 10_000,
        };
        servers = Task.Run(async () =>
        {
            var started = new List<GameServer>();
            for (var i = 0; i < (postgres is null ? 1 : 2); i++)
                started.Add(await GameServer.StartAsync(options, () => Clock.UtcNow));
            return started.ToArray();
        }).Result;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Listen);
        relay = builder.Build();
        relay.Run(RelayAsync);
        Task.Run(() => relay.StartAsync()).Wait();
    }

    /// <summary>Flag files by their address, such as "/flags/es.png".</summary>
    public Dictionary<string, byte[]> Flags { get; } = [];

    public bool IsCut => requestsLeft < 0;

    /// <summary>The first real server, past the relay.</summary>
    public string ServerAddress => servers[0].Address;

    /// <summary>Launches the game of a device and signs in. Its data folder lasts from one launch to the next.</summary>
    /// <param name="flagAddress">Where flags come from; the relay's <see cref="Flags"/> unless given.</param>
    public TestGame Launch(
        string device,
        string operatorCode = "",
        string operatorKey = OperatorKey,
        string? flagAddress = null
    )
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, device)).FullName;
        var address = relay.Urls.First();
        var settings = new
        {
            serverAddress = address,
            flagAddress = flagAddress ?? address + "/flags/{0}.png",
            operatorCode,
            operatorKey,
        };
        File.WriteAllText(Path.Combine(data, AppSettings.FileName), JsonSerializer.Serialize(settings));

        var game = new TestGame(dataFolder: data);
        Assert.True(Outside.Services.SignIn.AuthenticateAsync().Result);
        GameDatas.playerName = device;
        return game;
    }

    /// <summary>After so many more requests, nothing is answered. The first unanswered one may still reach the server.</summary>
    public void CutAfter(int requests, bool lastArrives = false) =>
        (requestsLeft, lastRequestArrives) = (requests, lastArrives);

    public void Mend() => requestsLeft = int.MaxValue;

    public void Dispose()
    {
        TestGame.Current?.Dispose();
        forwarder.Dispose();
        Task.Run(async () =>
            {
                await relay.DisposeAsync();
                foreach (var server in servers)
                    await server.DisposeAsync();
            })
            .Wait();
        Directory.Delete(folder, recursive: true);
    }

    private async Task RelayAsync(HttpContext http)
    {
        if (http.Request.Path.StartsWithSegments("/flags"))
        {
            await http.Response.Body.WriteAsync(Flags.GetValueOrDefault(http.Request.Path.Value!, []));
            return;
        }

        var left = Interlocked.Decrement(ref requestsLeft);
        using var response = left >= (lastRequestArrives ? -1 : 0) ? await ForwardAsync(http.Request) : null;
        if (left < 0)
        {
            http.Abort();
            return;
        }
        http.Response.StatusCode = (int)response!.StatusCode;
        if (await response.Content.ReadAsByteArrayAsync() is { Length: > 0 } body)
            await http.Response.Body.WriteAsync(body);
    }

    private Task<HttpResponseMessage> ForwardAsync(HttpRequest request)
    {
        var server = servers[(uint)Interlocked.Increment(ref turn) % servers.Length];
        var copy = new HttpRequestMessage(
            new HttpMethod(request.Method),
            server.Address + request.Path + request.QueryString
        );
        if (request.ContentLength > 0)
            copy.Content = new StreamContent(request.Body);
        foreach (var (name, value) in request.Headers.Where(header => header.Key is "Authorization" or "If-Match"))
            copy.Headers.Add(name, $"{value}");
        return forwarder.SendAsync(copy);
    }
}
