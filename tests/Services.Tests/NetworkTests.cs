/*
 * Runs the time client, the web transfers, the database and the sign-in against a TcpListener that
 * writes raw replies, so that cut, oversized and missing answers can be made exactly. Serve gives
 * one fixed reply to every connection, and StreamAnswer sends one large body while counting it. A
 * null reply stands for a server that accepts and stays silent, and such cases run with the Short
 * limit. The others get Long, so that a slow machine does not fail them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Swarmwake.Services.Tests;

/// <summary>The real clients against loopback servers that answer well, badly or not at all.</summary>
public sealed class NetworkTests
{
    private static readonly TimeSpan Short = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData("\n60431 24-05-01 10:20:30 50 0 0 UTC *\n", true)]
    [InlineData("\n60431 not a date, only some words\n", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Network_time_is_universal_or_absent(string? reply, bool understood)
    {
        // The reply goes out on connecting; with awaitRequest left on, the server would wait for
        // request lines while the client waits for the time.
        using var server = Serve(reply, out var port, awaitRequest: false);

        var time = new DaytimeClient("127.0.0.1", port) { TimeLimit = reply == null ? Short : Long }.ReadUtc();

        // An absent time formats as nothing on both sides of the space, hence the single " ".
        // Seconds are not compared.
        Assert.Equal(understood ? "2024-05-01T10:20 Utc" : " ", $"{time:yyyy-MM-ddTHH:mm} {time?.Kind}");
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\nConnection: close\r\n\r\nflag", "flag")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\nConnection: close\r\n\r\nnope", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\nConnection: close\r\n\r\ncut off", null)]
    [InlineData(null, null)]
    public async Task A_transfer_succeeds_only_with_a_whole_good_answer(string? reply, string? body)
    {
        // The same reply serves both the download and the upload, each on its own connection
        // because the reply closes it.
        using var server = Serve(reply, out var port);
        using var web = new WebTransfers { TimeLimit = reply == null ? Short : Long };

        var downloaded = await web.DownloadAsync($"http://127.0.0.1:{port}/us.png");
        var uploaded = await web.UploadAsync($"http://127.0.0.1:{port}/", new Dictionary<string, string>());

        // Failures come back as null and false, not as exceptions; the third case promises 99
        // bytes and sends 7.
        Assert.Equal(body, downloaded == null ? null : Encoding.ASCII.GetString(downloaded));
        Assert.Equal(body != null, uploaded);
    }

    [Fact]
    public async Task Requests_to_a_silent_server_all_time_out()
    {
        using var server = Serve(null, out var port);
        using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/") };
        var database = new RealtimeDatabase(new ServerBackend(http, () => null)) { TimeLimit = Short };

        // The array starts the three requests before the first is awaited, so they wait on the
        // silent server at the same time.
        Task[] requests = [database.WriteAsync("a", "1"), database.ReadAsync("a"), database.TransactAsync("a", _ => 1)];

        foreach (var request in requests)
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
    }

    /// <summary>
    /// The "\r\n" is a JSON escape, so that token decodes to one with a line break, which cannot go
    /// into a header. The padded answer has a good id and token and is refused for its size alone.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"abc123","token":"0a1b2c"}""", true)]
    [InlineData("""{"id":"a/b","token":"0a1b2c"}""", false)]
    [InlineData("""{"id":"abc123","token":"x\r\nX-Other: y"}""", false)]
    [InlineData("""{"id":"abc123","token":""}""", false)]
    [InlineData("not json", false)]
    [InlineData("""{"id":"abc123","token":"0a1b2c","padding":"PADDING"}""", false)]
    public async Task A_sign_in_keeps_only_an_id_and_a_token_that_can_be_used(string issued, bool isKept)
    {
        // An answer far larger than an id and a token is not read whole.
        issued = issued.Replace("PADDING", new string('x', 1 << 20));
        // The length is counted in bytes and is true, so a refusal is due to what was issued and
        // not to a cut answer.
        using var server = Serve(
            $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(issued)}\r\nConnection: close\r\n\r\n{issued}",
            out var port
        );
        using var folder = new TempFolder();
        var file = folder.File(OutsideServices.ServerCredentialsFile);
        using var services = new OutsideServices(
            new AppSettings { ServerAddress = $"http://127.0.0.1:{port}" },
            folder.Path,
            () => DateTime.UtcNow
        );

        Assert.Equal(isKept, await services.SignIn.AuthenticateAsync());
        // A refused answer leaves no credentials file behind for a later start to pick up.
        Assert.Equal(isKept, File.Exists(file));
    }

    /// <summary>
    /// The cases are exactly the largest size, one byte more with no length given, and 512 MiB more
    /// with and without a length.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(512 << 20, true, false)]
    [InlineData(512 << 20, false, false)]
    public async Task An_answer_larger_than_any_good_one_is_refused_before_it_is_read_whole(
        int pastTheLargest,
        bool saysItsLength,
        bool isRead
    )
    {
        // Widened to long before adding, so that the sum cannot overflow an int.
        var size = (long)RecordLimits.LargestAnswerBytes + pastTheLargest;
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var sent = Task.Run(() => StreamAnswer(listener, size, saysItsLength));
        using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/") };
        var database = new RealtimeDatabase(new ServerBackend(http, () => null)) { TimeLimit = Long };

        var read = database.ReadAsync("Backup/someone");

        // The size includes the two quotes around the text, hence two fewer characters.
        if (isRead)
            Assert.Equal(size - 2, (await read).Value!.ToString()!.Length);
        else
            Assert.Equal(Refusal.TooLarge, (await Assert.ThrowsAsync<DatabaseException>(() => read)).Reason);
        // Closes the connection before the count is awaited; otherwise the server could stay
        // blocked writing to a client that has stopped reading.
        http.Dispose();
        // The 32 MiB of slack allows for bytes that were sent but sat in buffers. It is far below
        // the 512 MiB excess, so reading such a body whole would fail here.
        Assert.InRange(await sent, 0, RecordLimits.LargestAnswerBytes + (32 << 20));
        listener.Stop();
    }

    /// <summary>Answers one request with a JSON text of the given size, and tells how much of it went out.</summary>
    private static async Task<long> StreamAnswer(TcpListener listener, long size, bool saysItsLength)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        // Without a length, the closing of the connection marks the end of the body.
        var head = saysItsLength ? $"Content-Length: {size}" : "Connection: close";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{head}\r\n\r\n\""));
        var chunk = Encoding.ASCII.GetBytes(new string('a', 64 * 1024));
        // Starts at 1 for the opening quote that went out with the head.
        long sent = 1;
        try
        {
            // Leaves one byte for the closing quote. With a size of 100,000 it sends 65,536 and
            // then 34,462, which brings the count to 99,999, and the quote completes it.
            while (sent < size - 1)
            {
                var count = (int)Math.Min(chunk.Length, size - 1 - sent);
                await stream.WriteAsync(chunk.AsMemory(0, count));
                // Added after the write, so a chunk that fails is not counted.
                sent += count;
            }
            await stream.WriteAsync("\""u8.ToArray());
            sent++;
        }
        catch (IOException)
        {
            // The client hung up, as it should on a body that is too large.
        }
        return sent;
    }

    /// <summary>Gives every connection the reply and closes it; without a reply it never answers.</summary>
    private static TcpListener Serve(string? reply, out int port, bool awaitRequest = true)
    {
        // Port 0 lets the system pick a free one, which is read back once the listener has
        // started.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            // With a null reply the loop does not run, yet the listener is already started, so
            // clients can connect and then wait.
            while (reply != null)
            {
                // Disposed at the end of each turn, which closes the connection behind the reply.
                using var client = await listener.AcceptTcpClientAsync();
                var request = new StreamReader(client.GetStream());
                while (awaitRequest && await request.ReadLineAsync() is { Length: > 0 }) { }
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
            }
        });
        return listener;
    }
}
