using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Swarmwake.Services.Tests;

/// <summary>
/// What a hostile server can make the client hold by answering a query just under the client's cap. Run alone, as it
/// weighs the whole heap.
/// </summary>
[Collection(nameof(AnswerMemoryTests))]
[CollectionDefinition(nameof(AnswerMemoryTests), DisableParallelization = true)]
public sealed class AnswerMemoryTests
{
    private const int Rows = 200;

    [Theory]
    [InlineData("rows of zeros", true)]
    [InlineData("one list of zeros", true)]
    [InlineData("members past the rows asked for", false)]
    public async Task An_answer_near_the_cap_is_held_at_about_its_own_size(string shape, bool isRead)
    {
        var body = Answer(shape, RecordLimits.LargestAnswerBytesFor(Rows) - 1024);
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var sent = Task.Run(() => Send(listener, body));
        using var http = new HttpClient
        {
            BaseAddress = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/"),
        };
        var database = new RealtimeDatabase(new ServerBackend(http, () => null))
        {
            TimeLimit = TimeSpan.FromSeconds(60),
        };
        var before = GC.GetTotalMemory(forceFullCollection: true);

        var query = database.QueryAsync(new Query("Profile", "stageUnlocked", Rows));

        if (isRead)
        {
            var answer = await query;
            // As the game reads a query: each row's text, one at a time.
            Assert.Equal(shape == "rows of zeros" ? Rows : 1, answer.Children.Count(row => row.RawJson != null));
            var held = GC.GetTotalMemory(forceFullCollection: true) - before;
            GC.KeepAlive(answer);
            Assert.InRange(held, body.Length / 2, 2 * body.Length);
        }
        else
            Assert.Equal(Refusal.TooLarge, (await Assert.ThrowsAsync<DatabaseException>(() => query)).Reason);
        await sent;
        listener.Stop();
        GC.KeepAlive(body);
    }

    // Not inlined, so that no text of the answer is left on the test's stack when the heap is weighed.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static byte[] Answer(string shape, int size)
    {
        var text = new StringBuilder("{");
        var rows = shape == "rows of zeros" ? Rows : 1;
        for (var row = 0; row < rows; row++)
        {
            var end = size * (row + 1) / rows - 10;
            text.Append(
                shape == "members past the rows asked for" ? "" : $"\"p{row}\":{{\"stageUnlocked\":{row},\"v\":[0"
            );
            while (text.Length < end)
                text.Append(shape == "members past the rows asked for" ? $"\"{text.Length}\":0," : ",0");
            text.Append(shape == "members past the rows asked for" ? "\"end\":0" : "]},");
        }
        if (text[^1] == ',')
            text.Length--;
        return Encoding.ASCII.GetBytes(text.Append('}').ToString());
    }

    private static async Task Send(TcpListener listener, byte[] body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"));
        try
        {
            await stream.WriteAsync(body);
        }
        catch (IOException)
        {
            // The client hung up on an answer that it refused.
        }
    }
}
