using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Swarmwake.Services;

/// <summary>Asks a time server for the universal time over the daytime protocol.</summary>
public sealed class DaytimeClient(string host, int port)
{
    private const string StampFormat = "yy-MM-dd HH:mm:ss";
    private const int StampOffset = 7;

    private static readonly TimeSpan AnswerLife = TimeSpan.FromMinutes(1);

    private Stopwatch? sinceAsked;
    private DateTime? answer;

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The server's time; null without a host or a usable reply. It blocks, up to the time limit, so an answer or a
    /// failure is carried forward for a minute on a clock that the player can't set.
    /// </summary>
    public DateTime? ReadUtc()
    {
        if (host == "")
            return null;
        if (sinceAsked == null || sinceAsked.Elapsed > AnswerLife)
        {
            answer = Task.Run(AskAsync).GetAwaiter().GetResult();
            sinceAsked = Stopwatch.StartNew();
        }
        return answer + sinceAsked.Elapsed;
    }

    private async Task<DateTime?> AskAsync()
    {
        try
        {
            using var limit = new CancellationTokenSource(TimeLimit);
            using var connection = new TcpClient();
            await connection.ConnectAsync(host, port, limit.Token);
            var reply = new byte[StampOffset + StampFormat.Length];
            await connection.GetStream().ReadExactlyAsync(reply, limit.Token);
            return DateTime.ParseExact(
                "20" + Encoding.ASCII.GetString(reply.AsSpan(StampOffset)),
                "yy" + StampFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
            );
        }
        catch (Exception error)
            when (error
                    is SocketException
                        or IOException
                        or OperationCanceledException
                        or FormatException
                        or ArgumentException
            )
        {
            return null;
        }
    }
}
