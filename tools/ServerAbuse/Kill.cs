using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Swarmwake.Services;

namespace Swarmwake.ServerAbuse;

/// <summary>
/// The server process is killed outright in the middle of writes of large backups, as a power cut or an operator's
/// kill -9 would, and started again: every record must read back whole, as one of the bodies that were sent.
/// </summary>
internal static class Kill
{
    private const int Rounds = 3;
    private const int Writers = 8;
    private const int PadBytes = 300_000;

    public static async Task<Outcome> MidWriteAsync(string? postgres)
    {
        var folder = Directory.CreateTempSubdirectory("swarmwake-kill-");
        var key = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32));
        var database = postgres == null ? "" : Site.NewDatabase(postgres);
        var port = FreePort();
        using var http = new HttpClient
        {
            BaseAddress = new Uri($"http://127.0.0.1:{port}"),
            Timeout = TimeSpan.FromSeconds(10),
        };
        var sent = new HashSet<string>();
        var (torn, lost, unreadable, served) = (0, 0, 0, 0);
        var startSeconds = new List<double>();
        try
        {
            var server = await StartAsync(folder.FullName, database, key, port, http, startSeconds);
            var players = new List<Credentials>();
            for (var i = 0; i < Writers; i++)
            {
                using var made = new HttpRequestMessage(HttpMethod.Post, "players");
                made.Headers.Authorization = new AuthenticationHeaderValue("Bearer", key);
                using var answer = await http.SendAsync(made);
                players.Add((await answer.Content.ReadFromJsonAsync<Credentials>(JsonSerializerOptions.Web))!);
            }
            for (var round = 0; round < Rounds; round++)
            {
                using var stop = new CancellationTokenSource();
                var writing = players.Select(
                    (player, writer) => KeepWritingAsync(http, player, round, writer, sent, stop.Token)
                );
                var writers = Task.WhenAll(writing);
                await Task.Delay(400 + 200 * round);
                server.Kill(entireProcessTree: true);
                await server.WaitForExitAsync();
                stop.Cancel();
                served += (await writers).Sum();

                server = await StartAsync(folder.FullName, database, key, port, http, startSeconds);
                foreach (var player in players)
                {
                    using var read = new HttpRequestMessage(HttpMethod.Get, $"db/Backup/{player.Id}");
                    read.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
                    using var answer = await http.SendAsync(read);
                    if (answer.StatusCode != HttpStatusCode.OK)
                    {
                        unreadable++;
                        continue;
                    }
                    var text = await answer.Content.ReadAsStringAsync();
                    if (text == "null")
                    {
                        lost += round > 0 ? 1 : 0;
                        continue;
                    }
                    var stamp = JsonNode.Parse(text)?["stamp"]?.GetValue<string>();
                    lock (sent)
                        torn +=
                            stamp != null && sent.Contains(stamp) && text.Contains(new string('x', PadBytes)) ? 0 : 1;
                }
            }
            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return new Promises()
            .AtMost("Records that read back torn after a kill", torn, 0)
            .AtMost("Records that could not be read after a kill", unreadable, 0)
            .AtMost("Records that vanished after a kill", lost, 0)
            .With(
                new
                {
                    rounds = Rounds,
                    writers = Writers,
                    backupKB = PadBytes / 1024,
                    writesAnswered = served,
                    torn,
                    unreadable,
                    lost,
                    restartSeconds = startSeconds.Select(seconds => Math.Round(seconds, 2)),
                }
            );
    }

    /// <summary>One player writes their backup again and again, each with a stamp of its own, until stopped.</summary>
    /// <returns>How many writes were answered.</returns>
    private static async Task<int> KeepWritingAsync(
        HttpClient http,
        Credentials player,
        int round,
        int writer,
        HashSet<string> sent,
        CancellationToken stop
    )
    {
        var answered = 0;
        for (var n = 0; !stop.IsCancellationRequested; n++)
        {
            var stamp = $"r{round}w{writer}n{n}";
            lock (sent)
                sent.Add(stamp);
            var body = $"{{\"stamp\":\"{stamp}\",\"pad\":\"{new string('x', PadBytes)}\"}}";
            using var write = new HttpRequestMessage(HttpMethod.Put, $"db/Backup/{player.Id}")
            {
                Content = new StringContent(body, Encoding.UTF8, "application/json"),
            };
            write.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
            try
            {
                using var answer = await http.SendAsync(write, stop);
                answered++;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                // The server died under the write, which is the point.
                await Task.Delay(10, CancellationToken.None);
            }
        }
        return answered;
    }

    /// <summary>The server as its own process, from the build beside this tool, once it answers.</summary>
    private static async Task<Process> StartAsync(
        string folder,
        string postgres,
        string key,
        int port,
        HttpClient http,
        List<double> startSeconds
    )
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Swarmwake.Server.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SWARMWAKE_LISTEN"] = $"http://127.0.0.1:{port}";
        start.Environment["SWARMWAKE_SQLITE"] = Path.Combine(folder, "server.db");
        start.Environment["SWARMWAKE_POSTGRES"] = postgres;
        start.Environment["SWARMWAKE_OPERATORKEY"] = key;
        var watch = Stopwatch.StartNew();
        var server = Process.Start(start)!;
        while (watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            try
            {
                using var answer = await http.GetAsync("db/Version/Android");
                startSeconds.Add(watch.Elapsed.TotalSeconds);
                return server;
            }
            catch (HttpRequestException)
            {
                if (server.HasExited)
                    throw new InvalidOperationException(
                        $"The server stopped: {await server.StandardError.ReadToEndAsync()}"
                    );
                await Task.Delay(100);
            }
        }
        server.Kill(entireProcessTree: true);
        throw new TimeoutException("The server did not answer within 30 s.");
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
